namespace Plinkora.Game.GameScreen.Help;

/// <summary>What every dialog that only explains something is opened with.</summary>
public abstract record ExplanationData
{
    public Action? onPop;
}

/// <summary>A titled dialog that is read and then closed.</summary>
public abstract class ExplanationDialog<TData> : DialogScreen<TData>
    where TData : ExplanationData, new()
{
    protected ExplanationDialog(string title)
        : base(gap: 40) => Panel.With(Kit.Heading(title, maxWidth: 640)).AddCloseButton(OnBtnBack);

    public sealed override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen() { }
}
