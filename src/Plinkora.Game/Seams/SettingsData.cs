/*
 * Carries the play time and the onPop callback for the settings screen.
 */
namespace Plinkora.Game.Seams;

public sealed record SettingsData
{
    public double playTime;
    public Action? onPop;
}
