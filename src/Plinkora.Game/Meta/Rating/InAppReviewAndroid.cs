namespace Plinkora.Game.Meta.Rating;

/// <summary>A scene's one chance to show the store's review sheet. The store page stands in for a sheet that fails.</summary>
public sealed class InAppReviewAndroid : Node
{
    const float SheetPatienceSeconds = 4;

    ReviewInfo? _playReviewInfo;
    bool requestSend;
    bool isDialogShown;

    public InAppReviewAndroid() => Publish(this);

    public static InAppReviewAndroid? instance => Run.Current.Published<InAppReviewAndroid>();

    public static void OpenStorePage() => Links.Open(Constants.playStoreAppUrl);

    /// <summary>Prepares the sheet, while the player is still choosing stars.</summary>
    public void initFlow()
    {
        if (requestSend)
            return;
        requestSend = true;
        Outside.StoreReview.RequestReviewFlow(outcome => _playReviewInfo = outcome.Value);
    }

    /// <summary>Shows the sheet if it has been prepared, and publishes <see cref="EvtType.NativeRatePop"/> after it.</summary>
    public void showNativeDialog()
    {
        if (_playReviewInfo is not { } info)
            return;
        _playReviewInfo = null;
        this.After(SheetPatienceSeconds, FallBackOnStorePage);
        Outside.StoreReview.LaunchReviewFlow(info, () => isDialogShown = true, OnLaunchEnded);
    }

    void OnLaunchEnded(Outcome outcome)
    {
        if (IsDestroyed)
            return;
        if (outcome.Succeeded)
            EventBusManager.publishEvent(EvtType.NativeRatePop);
        else
            FallBackOnStorePage();
    }

    void FallBackOnStorePage()
    {
        if (!isDialogShown)
            OpenStorePage();
        isDialogShown = true;
    }
}
