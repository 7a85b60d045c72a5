/*
 * Shows a title above left-aligned text that scrolls beyond its maximum height. The close button
 * and the back key both go through OnBtnBack, so onPop is passed on either way.
 */
namespace Plinkora.Game.App.Dialogs;

public sealed record HelpScreenData
{
    public string? title;
    public string? infoText;
    public Action? onPop;
}

/// <summary>A page of running text.</summary>
public sealed class HelpScreen : DialogScreen<HelpScreenData>
{
    readonly Label title = Kit.Heading(maxWidth: 640);
    readonly ScrollingText infoText = new(maxHeight: 1200) { Label = { Align = TextAnchor.UpperLeft } };

    public HelpScreen()
        : base(gap: 48) => Panel.With(title, infoText).AddCloseButton(OnBtnBack);

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        title.Text = Data.title ?? "";
        // Without a title the label is switched off.
        title.Active = title.Text != "";
        infoText.Show(Data.infoText);
    }
}
