/*
 * Takes one star rating and reports it to AppManager, then closes after a short wait or, for the
 * top rating, moves on to the store. Leaving unrated is reported as a cancellation instead.
 */
namespace Plinkora.Game.Meta.Rating;

/// <summary>The earlier rating dialog: stars only, with no room for an opinion. Five lead on to the store's review.</summary>
public sealed class RateUsScreen : DialogScreen<AdsPopupData>
{
    const float LingerSeconds = 1.5f;

    readonly StarRow stars;
    PopUp currentObj = new();

    public RateUsScreen()
    {
        stars = Panel.Add(new StarPrompt(onBtnStarsClick, OnBtnBack)).Row;
        Panel.AddCloseButton(OnBtnBack);
    }

    static AppManager App => AppManager.instance;

    public override void OnBtnBack()
    {
        // After a rating the count is no longer zero, so leaving during the linger does not report
        // a cancellation as well.
        if (stars.Stars == 0)
            App.onNativeRatePopUpCancel(currentObj);
        pop();
    }

    protected override void OnOpen()
    {
        currentObj = Data.popupObj ?? new PopUp();
        currentObj.PopUpType = PopUpType.APP_REVIEW;
    }

    void onBtnStarsClick(int startNo)
    {
        (stars.Stars, stars.InputEnabled) = (startNo, false);
        App.logAnalyticsEvents($"NativeRate_{startNo}", true);
        App.onNativeRatePopUpShown(currentObj, startNo);
        if (startNo < StarRow.Most)
        {
            Opening.After(LingerSeconds, pop);
            return;
        }
        // A native scene asks for the review sheet, which appears only if it has been prepared;
        // otherwise the store page opens.
        if (Data.isNative)
            InAppReviewAndroid.instance?.showNativeDialog();
        else
            InAppReviewAndroid.OpenStorePage();
        pop();
    }

    void pop() => Dismiss(Data.onPop);
}
