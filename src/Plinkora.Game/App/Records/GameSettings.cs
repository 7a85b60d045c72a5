/*
 * Holds plain values that start with every switch off and theme 0, not DefaultThemeId, until
 * assigned.
 */
namespace Plinkora.Game.App.Records;

/// <summary>The player's switches and chosen theme.</summary>
public sealed class GameSettings
{
    public const int DefaultThemeId = 701;

    public bool sounds { get; set; }
    public bool music { get; set; }
    public bool vibrate { get; set; }
    public int selectedThemeId { get; set; }
}
