namespace Plinkora.Game.Board.Blocks;

/// <summary>The themed picture of a block, at any size. It takes no input.</summary>
public class BlockDummy : Node
{
    public const float DefaultSize = 150;

    // Shares of the block's side.
    const float FontShare = 0.453f;
    const float TextWidthShare = 0.76f;
    const float InfinityShare = 0.6f;
    const float CrownShare = 0.4f;

    // A light number stands this far from the face around its strokes, or the shade under it makes up the difference.
    const float LightNumberContrast = 4f;

    // How much the sheen lightens the face behind the number, and how much of the shade's opacity its soft edge keeps.
    const float Sheen = 0.12f;
    const float ShadeAtEdge = 0.69f;
    const float DeepestShade = 0.7f;

    public readonly Image bgImage;
    public readonly Image overlay1;
    public readonly Image overlay2;
    public readonly Label valueText;
    public readonly Image InfinityImg;

    /// <summary>Sits on the top edge; switched off until somebody crowns the block.</summary>
    public readonly Image crownImg;

    public BlockDummy(float size = DefaultSize, int exp = Exponents.Lowest)
    {
        bgImage = Add(new Image().Stretched());
        overlay1 = Add(new Image().Stretched());
        overlay2 = Add(new Image().Stretched());
        valueText = Add(
            new Label
            {
                Weight = FontWeight.Bold,
                Fit = TextFit.Shrink,
                MinFontSize = 1,
            }
        );
        InfinityImg = Add(new Image(Art.Infinity));
        crownImg = Add(new Image(Art.Crown).Hidden());
        Size = new Vector2(size);
        Set(exp);
    }

    public int ValueExp { get; private set; }

    public double Value => ValueExp == 0 ? 0 : Math.ScaleB(1, ValueExp);

    /// <summary>The look that was last drawn.</summary>
    public BlockTheme blockTheme { get; private set; } = new();

    public bool IsInfinity => ValueExp >= Exponents.Infinity;

    /// <summary>What shows the value: the number, or the sign of the top block.</summary>
    public Graphic ValueGraphic => IsInfinity ? InfinityImg : valueText;

    public string getValueString() => IsInfinity ? "∞" : AbbreviationUtility.AbbreviateNumber(Value);

    /// <summary>Draws an exponent in the current theme.</summary>
    public void Set(int exp) => Set(exp, ThemeManager.GetBlockTheme(exp), hideText: false);

    /// <summary>With <paramref name="hide"/>, every graphic has its colour at alpha 0, ready to fade in.</summary>
    public void Set(int exp, bool hide)
    {
        Set(exp);
        if (!hide)
            return;
        foreach (var graphic in (ReadOnlySpan<Graphic>)[bgImage, overlay1, overlay2, ValueGraphic])
            graphic.SetAlpha(0);
    }

    /// <summary>Draws an exponent in a look of any theme.</summary>
    public void Set(int exp, BlockTheme look, bool hideText)
    {
        (ValueExp, blockTheme) = (exp, look);
        Dress(bgImage, look.bgSpriteId, look.bgColor);
        Dress(overlay1, look.overlay1SpriteId, look.overlay1Color);
        Dress(overlay2, look.overlay2SpriteId, look.overlay2Color);
        (valueText.Text, valueText.Shade) = (getValueString(), ShadeUnder(look.textColor, look.bgColor));
        valueText.Color = InfinityImg.Color = look.textColor.WithAlpha(0);
        if (!hideText)
            ValueGraphic.Color = look.textColor;
    }

    /// <summary>
    /// Gives the face a colour on the way from one look to another, and the number the ink of the nearer look,
    /// shaded as a block of that face would be.
    /// </summary>
    public void Blend(BlockTheme from, BlockTheme to, float progress)
    {
        var face = Color.Lerp(from.bgColor, to.bgColor, progress);
        var ink = progress < 0.5f ? from.textColor : to.textColor;
        bgImage.Color = face;
        (ValueGraphic.Color, valueText.Shade) = (ink, ShadeUnder(ink, face));
    }

    protected override void OnResized()
    {
        var faceCentre = PointAt(Anchor.Center) + new Vector2(0, Width * BlockSprites.Lip / 2);
        valueText.FontSize = MathF.Max(MathF.Ceiling(Width * FontShare), 1);
        valueText.Sized(Width * TextWidthShare, Height).Position = faceCentre;
        InfinityImg.Sized(Width * InfinityShare).Position = faceCentre;
        crownImg.Sized(Width * CrownShare).Position = PointAt(Anchor.Top) + new Vector2(0, Width * CrownShare / 6);
    }

    /// <summary>As deep as the face is pale: none under a dark number, or on a dark block.</summary>
    static float ShadeUnder(Color ink, Color bgColor)
    {
        if (ink.Brightness < 0.5f)
            return 0;
        var face = bgColor.Lighter(Sheen).Luminance;
        var wanted = (ink.Luminance + 0.05f) / LightNumberContrast - 0.05f;
        // Black over the face at an opacity s leaves about (1 - s)^2.2 of its luminance.
        var atEdge = 1 - MathF.Pow(MathF.Min(wanted / face, 1), 1 / 2.2f);
        return MathF.Min(atEdge / ShadeAtEdge, DeepestShade);
    }

    static void Dress(Image layer, int spriteId, Color color)
    {
        (layer.Active, layer.Color) = (spriteId >= 0, color);
        if (layer.Active)
            layer.Sprite = BlockSprites.All[spriteId];
    }
}
