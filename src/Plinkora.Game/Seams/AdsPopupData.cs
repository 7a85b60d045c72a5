/*
 * Carries an ads popup's options and its onPop callback, which may be null.
 */
namespace Plinkora.Game.Seams;

public sealed record AdsPopupData
{
    public Action? onPop;
    public bool isNative;
    public PopUp? popupObj;
}
