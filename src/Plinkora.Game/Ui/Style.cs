namespace Plinkora.Game.Ui;

/// <summary>The colours, type sizes and measures that every screen shares. Spacing is on a grid of 8 units.</summary>
public static class Style
{
    public const float DisplaySize = 84;
    public const float HeadingSize = 54;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    /// <summary>No text is shown smaller than this, however far it shrinks to fit.</summary>
    public const float LeastTypeSize = 26;

    /// <summary>The height and width of anything that can be tapped.</summary>
    public const float Target = 108;

    /// <summary>No control is narrower or lower than this, even where room is short.</summary>
    public const float LeastTarget = 100;

    /// <summary>Between the canvas's edge and what stands beside it.</summary>
    public const float Margin = 48;

    /// <summary>The width of what fills a page from margin to margin.</summary>
    public const float PageWidth = Canvas.Width - 2 * Margin;

    public const float DialogWidth = 900;
    public const float DialogPadding = 64;

    /// <summary>The width of what fills a dialog from padding to padding.</summary>
    public const float DialogInnerWidth = DialogWidth - 2 * DialogPadding;

    /// <summary>The strip at the bottom of the canvas that belongs to the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>The band at the top of a full screen that holds its title and its back button.</summary>
    public const float HeaderHeight = 208;

    /// <summary>
    /// How opaque a control is drawn that cannot act, or whose price the player cannot pay. A large caption on a main
    /// button keeps a contrast of at least 3:1 at it.
    /// </summary>
    public const float DisabledAlpha = 0.6f;

    public const float Radius = 32;
    public const float Hairline = 3;

    public static Color Background { get; } = Color.Hex(0x242424);
    public static Color Panel { get; } = Color.Hex(0x1D1D20);

    /// <summary>A card or row that stands out from a page or a panel.</summary>
    public static Color Raised { get; } = Color.Hex(0x303034);

    /// <summary>A field, track or pill that is let into a page or a panel.</summary>
    public static Color Sunken { get; } = Color.Hex(0x151516);

    public static Color Line { get; } = Color.Hex(0x47474B);
    public static Color Dim { get; } = Color.Black.WithAlpha(0.78f);

    public static Color Text { get; } = Color.Hex(0xF2F2F2);
    public static Color SoftText { get; } = Color.Hex(0xCFCFD3);
    public static Color Muted { get; } = Color.Hex(0x9C9CA1);

    /// <summary>To go on.</summary>
    public static Color Green { get; } = Color.Hex(0x2CCA90);

    /// <summary>To destroy.</summary>
    public static Color Red { get; } = Color.Hex(0xF06B72);

    /// <summary>To watch a video.</summary>
    public static Color Purple { get; } = Color.Hex(0x975CB6);

    public static Color Gold { get; } = Color.Hex(0xFFC83D);
    public static Color Blue { get; } = Color.Hex(0x259AD2);
    public static Color SocialBlue { get; } = Color.Hex(0x3A589B);

    /// <summary>A button that is not the main action.</summary>
    public static Color Neutral { get; } = Color.Hex(0x45454B);

    /// <summary>A legible colour for what is written on the given one.</summary>
    public static Color InkOn(Color fill) => fill.Brightness > 0.56f ? fill.Darker(0.8f) : Text;
}
