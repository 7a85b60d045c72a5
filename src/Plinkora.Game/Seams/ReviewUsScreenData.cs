/*
 * Carries the review screen's native flag, popup and onPop callback; both references may be null.
 */
namespace Plinkora.Game.Seams;

public sealed record ReviewUsScreenData
{
    public Action? onPop;
    public bool isNative;
    public PopUp? popupObj;
}
