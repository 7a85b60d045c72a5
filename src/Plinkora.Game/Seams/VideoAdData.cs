/*
 * Carries the ad's placement and an onPop callback that takes a bool.
 */
namespace Plinkora.Game.Seams;

public sealed record VideoAdData
{
    public Action<bool>? onPop;
    public string? adPlacement;
}
