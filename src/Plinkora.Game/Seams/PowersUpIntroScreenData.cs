/*
 * Carries the power-up type, its button and the onPop callback for the intro screen.
 */
namespace Plinkora.Game.Seams;

public sealed record PowersUpIntroScreenData
{
    public Action? onPop;
    public PowerUpButton? btnObj;
    public int type;
}
