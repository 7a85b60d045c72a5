namespace Plinkora.Game.GameScreen.NewBlock;

/// <summary>One page of <see cref="NewBlockUnlockScreen"/>. Its parts are hidden until they are popped in.</summary>
public sealed class BlockNewsPage : Node
{
    readonly Label infoText;
    readonly Label detailText;

    public BlockNewsPage(string caption, string explanation, Action onOk)
    {
        infoText = Kit.Eyebrow(caption);
        detailText = Kit.Paragraph(explanation);
        OkButton = new SlabButton("OK", Style.Green, onOk);
        Panel = Add(new DialogPanel(gap: 48)).With(new Column(20).With(Praise, infoText), Strip, detailText, OkButton);
        Praise.Scale = infoText.Scale = detailText.Scale = OkButton.Scale = 0;
    }

    public DialogPanel Panel { get; }

    public Label Praise { get; } = Kit.Display(maxWidth: 640);

    public BlockStrip Strip { get; } = new();

    public SlabButton OkButton { get; }

    public void PopInCaptions(float delay)
    {
        infoText.PopIn(delay);
        detailText.PopIn(delay);
    }
}
