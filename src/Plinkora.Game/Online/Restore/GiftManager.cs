namespace Plinkora.Game.Online.Restore;

/// <summary>The profile's gift button. It shows while the operators have left diamonds or a game for the player.</summary>
public sealed class GiftManager : Node
{
    const float ButtonSize = 128;
    const float NoGiftSeconds = 3;

    readonly Button giftBtn;

    public GiftManager()
    {
        this.Sized(ButtonSize);
        giftBtn = Add(new Button(onBtnGiftClick).Named("RestoreGift").Sized(ButtonSize).Hidden());
        giftBtn.Face.Add(Kit.Picture(Art.GiftBox, ButtonSize));
    }

    /// <summary>Looks for a gift, if the player is signed in.</summary>
    public void init()
    {
        giftBtn.Active = false;
        if (Globals.userProfile.loginType != LoginTypes.Non)
            AppManager.instance.checkForGameRestore(checkForGameRestoreCallback);
    }

    void checkForGameRestoreCallback(int status, object? response)
    {
        if (IsDestroyed || status != Constants.Success)
            return;
        giftBtn.Active = true;
        giftBtn.PopIn();
    }

    void onBtnGiftClick()
    {
        giftBtn.Active = false;
        ScreensManager.instance.pushScreen(ScreenType.Loader, new LoaderData());
        AppManager.instance.getRestoreData(getRestoreDataCallback);
    }

    static void getRestoreDataCallback(int status, object? response)
    {
        Log.Console($"giftConfirmationCallback: status: {status}");
        var screens = ScreensManager.instance;
        if (response is not UserDataRestoreDef gift)
        {
            Log.Console("GetAndApplyUserGift:Rewards are null");
            screens.After(NoGiftSeconds, () => screens.popScreen(ScreenType.Loader));
            return;
        }

        var profile = Globals.userProfile;
        var diamonds = gift.coins > 0;
        var restored = gift is { gameRestore: not Status.NO, maxExp: >= Exponents.Lowest and <= Constants.infinityExp };
        // The stack holds one message of a kind, so each opens once the one before it has gone. The last shows the
        // scene anew with what was given.
        Action after(Action next) => () => screens.After(0, next);
        Action shown = after(ShowWhatWasGiven);
        Action showDiamonds = () =>
            InfoDialog.ShowReward("Diamonds", $"Congratulations! {gift.coins} diamonds awarded", gift.coins, shown);
        // The gift is spent in the cloud already, so all that it gives is stored in one write.
        RecordWriter.instance.Together(() =>
        {
            if (diamonds)
                AppManager.instance.giveCurrency(gift.coins);
            if (restored)
            {
                AppManager.instance.generateSaveGame(gift.maxExp);
                profile.maxExp = Math.Max(profile.maxExp, gift.maxExp);
            }
            AppManager.instance.updateUserProfile(profile, true);
        });
        if (restored)
            InfoDialog.Show("Gaem Restore", "Congratulations! Game restored", diamonds ? after(showDiamonds) : shown);
        else if (diamonds)
            showDiamonds();
        screens.popScreen(ScreenType.Loader);
    }

    static void ShowWhatWasGiven()
    {
        // The profile goes with the scene, so its opener never gets to lift the block.
        Globals.blockInterstitialAds = false;
        Scenes.Reload();
    }
}
