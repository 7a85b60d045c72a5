namespace Plinkora.Game.Online.Restore;

/// <summary>The profile's gift button. It shows while the operators have left diamonds or a game for the player.</summary>
public sealed class GiftManager : Node
{
    const float ButtonSize = 128;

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
        AppManager.instance.getRestoreData(getRestoreDataCallback);
    }

    static void getRestoreDataCallback(int status, object? response)
    {
        Log.Console($"giftConfirmationCallback: status: {status}");
        if (response is not UserDataRestoreDef gift)
        {
            Log.Console("GetAndApplyUserGift:Rewards are null");
            return;
        }

        var profile = Globals.userProfile;
        Queue<(string Title, string Text)> messages = [];
        if (gift.coins > 0)
        {
            profile.stars = int.CreateSaturating((long)profile.stars + gift.coins);
            messages.Enqueue(("Diamonds", $"Congratulations! {gift.coins} diamonds awarded"));
        }
        if (gift is { gameRestore: not Status.NO, maxExp: >= Exponents.Lowest and <= Constants.infinityExp })
        {
            AppManager.instance.generateSaveGame(gift.maxExp);
            profile.maxExp = Math.Max(profile.maxExp, gift.maxExp);
            messages.Enqueue(("Gaem Restore", "Congratulations! Game restored"));
        }
        AppManager.instance.updateUserProfile(profile, true);
        if (messages.Count > 0)
            ShowInTurn(messages);
    }

    /// <summary>Shows each message after the one before has closed, then the scene anew with what was given.</summary>
    static void ShowInTurn(Queue<(string Title, string Text)> messages)
    {
        if (messages.TryDequeue(out var message))
        {
            InfoDialog.Show(
                message.Title,
                message.Text,
                () => ScreensManager.instance.After(0, () => ShowInTurn(messages))
            );
            return;
        }
        // The profile goes with the scene, so its opener never gets to lift the block.
        Globals.blockInterstitialAds = false;
        Scenes.Reload();
    }
}
