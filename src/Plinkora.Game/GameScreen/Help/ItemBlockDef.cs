namespace Plinkora.Game.GameScreen.Help;

/// <summary>A block and what its suffix means; two of them fill the width of a dialog.</summary>
public sealed class ItemBlockDef : Image
{
    public const float Gap = 16;

    public readonly BlockDummy block;
    public readonly Label text;

    public ItemBlockDef(int exp, string meaning)
        : base(Shapes.Rounded(24), Style.Raised)
    {
        this.Sized((Style.DialogInnerWidth - Gap) / 2, 144);
        block = Add(new BlockDummy(112, exp).AnchoredTo(Anchor.Left, 72));
        text = Add(Kit.Text(meaning, maxWidth: 216).Pinned(Anchor.Left, 148));
        text.FontSize = 44;
    }
}
