/*
 * Carries the id of the user to show and an onPop callback, both optional.
 */
namespace Plinkora.Game.Seams;

public sealed record ProfileData
{
    public string? userId;
    public Action? onPop;
}
