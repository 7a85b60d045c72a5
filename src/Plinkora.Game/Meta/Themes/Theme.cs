using System.Text.Json.Serialization;

namespace Plinkora.Game.Meta.Themes;

/// <summary>One colour theme: the surfaces of the game screen and the look of every block.</summary>
public sealed record Theme
{
    public int themeId;
    public string themeName = "";
    public Color gameBgColor;
    public Color dialogBgColor;
    public Color boardColor;
    public Color boardBorderColor;
    public Color laneBgColor;
    public float laneHighlightAlpha;
    public Color buttonBgColor;
    public Color outlineColor;
    public Color textColor;

    /// <summary>One entry per exponent, the first for exponent 1.</summary>
    public List<BlockTheme> blockThemes = [];

    /// <summary>Dark text on a light background.</summary>
    [JsonIgnore]
    public bool IsLight => gameBgColor.Brightness > textColor.Brightness;

    /// <summary>The look of an exponent; one out of range takes that of the nearest block.</summary>
    public BlockTheme BlockOf(int exp) => blockThemes[Math.Clamp(exp, 1, blockThemes.Count) - 1];
}
