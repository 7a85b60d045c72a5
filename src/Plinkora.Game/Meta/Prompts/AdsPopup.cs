/*
 * Shows one campaign's prompt and carries out what the player accepts. OnOpen dresses the dialog
 * by its PopUpType; the accept button reports the answer and, after a short delay, starts the
 * sign-in, the share or the store link. A share leaves the dialog open and, when a reward is due,
 * swaps the buttons for Claim. The claim pays and marks RewardOnShareKey in Prefs, which stops
 * further rewards. Closing goes through pop, which passes on Data.onPop.
 */
namespace Plinkora.Game.Meta.Prompts;

public sealed record AdsPopupData
{
    public Action? onPop;

    /// <summary>For the <see cref="RateUsScreen"/>: the scene has an <see cref="InAppReviewAndroid"/>.</summary>
    public bool isNative;
    public PopUp? popupObj;
}

/// <summary>One campaign's prompt: to share the game, for a reward the first time, to sign in or to leave a review.</summary>
public sealed class AdsPopup : DialogScreen<AdsPopupData>
{
    public const string RewardOnShareKey = "RewardOnShare";
    const float AcceptDelay = 0.2f;
    const float ShareSeconds = 4;

    readonly Label titleText = Kit.Heading();
    readonly Label msgText = Kit.Paragraph();
    readonly Node iconSlot = new Node().Sized(240);
    readonly DiamondAmount rewardQtyText = new();
    readonly Column rewardedShareLayout;
    readonly SlabButton shareBtn;
    readonly SlabButton claimBtn;
    readonly TextButton noThanksBtn;
    /// <summary>
    /// Carries the answer as well as the texts: its two pressed flags are set before it goes to
    /// performActionOnPopUp.
    /// </summary>
    PopUp currentObj = new();

    /// <summary>A share has been started, and its reward is not claimed yet.</summary>
    bool isRewardPending;

    public AdsPopup()
    {
        var prize = new Node().Sized(380).With(new Sunburst(500, Style.Blue), Kit.Picture(Art.GiftBox, 260));
        rewardedShareLayout = new Column().With(prize, rewardQtyText);
        // The caption stays empty until OnOpen picks one for the campaign, so the button gets a
        // fixed name.
        shareBtn = new SlabButton("", Style.Green, onBtnOKClick) { Name = "Accept" };
        claimBtn = new SlabButton("Claim", Style.Green, onBtnClaimClick);
        noThanksBtn = new TextButton("No thanks", OnBtnBack);
        Panel.With(titleText, iconSlot, rewardedShareLayout, msgText, shareBtn, claimBtn, noThanksBtn);
    }

    static AppManager App => AppManager.instance;

    /// <summary>What a share would pay; none once it has been paid, or when no reward is defined.</summary>
    static RewardDef? ShareReward => Prefs.HasKey(RewardOnShareKey) ? null : App.getReward(RewardTypes.SHARE);

    public override void OnBtnBack()
    {
        // The popup stays open after a share, and that acceptance must not be reported again.
        (currentObj.BtnOkPressed, currentObj.BtnCancelPressed) = (false, true);
        App.performActionOnPopUp(currentObj);
        pop();
    }

    protected override void OnOpen()
    {
        currentObj = Data.popupObj ?? new PopUp();
        var (icon, color, title, action) = currentObj.PopUpType switch
        {
            PopUpType.FB_LOGIN => (Icons.People, Style.Blue, "Play with friends", "Sign in"),
            PopUpType.APP_REVIEW => (Icons.Star, Style.Gold, $"Enjoying {Constants.AppName}?", "Rate us"),
            _ => (Icons.Share, Style.Green, $"Share {Constants.AppName}", "Share Now"),
        };
        // Only the share campaign comes with texts of its own.
        titleText.Text = currentObj.Title is "" ? title : currentObj.Title;
        shareBtn.Text = currentObj.BtnOkText is "" ? action : currentObj.BtnOkText;
        msgText.Text = currentObj.Message;
        iconSlot.Add(Kit.Emblem(icon, color, 208));

        // The gift box replaces the icon and the message only for a share that would still pay. A
        // share that has been paid for looks like any other prompt.
        var reward = currentObj.PopUpType == PopUpType.SHARE ? ShareReward : null;
        rewardQtyText.Show(reward?.hints ?? 0);
        (rewardedShareLayout.Active, iconSlot.Active) = (reward is not null, reward is null);
        msgText.Active = reward is null && msgText.Text != "";
        claimBtn.Active = false;
    }

    /// <summary>
    /// A player who returns from sharing can claim at once. Without a pending reward this does
    /// nothing.
    /// </summary>
    protected override void OnResume() => OfferClaim();

    void onBtnOKClick()
    {
        // Keeps a second tap from starting the action again while the first is under way.
        shareBtn.CoolDown(GameShare.CoolDownSeconds);
        currentObj.BtnOkPressed = true;
        App.performActionOnPopUp(currentObj);
        Opening.After(
            AcceptDelay,
            currentObj.PopUpType switch
            {
                PopUpType.FB_LOGIN => SignIn,
                PopUpType.SHARE => Share,
                _ => OpenStore,
            }
        );
    }

    void SignIn() =>
        ScreensManager.instance.pushScreen(
            ScreenType.FBScreen,
            new FBScreenData
            {
                fbAction = FBAction.Login,
                onPop = _ =>
                {
                    // The login may belong to a developer, so the flag is read anew before the
                    // dialog closes.
                    UIGlobals.isDeveloperUser = App.isDeveloper();
                    pop();
                },
            }
        );

    void OpenStore()
    {
        Links.Open(Constants.playStoreAppUrl);
        pop();
    }

    void Share()
    {
        // A result of false, from SharePoster or as the fallback, ends the attempt here: no reward
        // becomes pending and the dialog stays open.
        if (!Log.Guard(nameof(onBtnOKClick), () => GameShare.SharePoster(), fallback: false))
            return;
        isRewardPending = ShareReward is not null;
        // Covers a share during which the app never resumes. Whichever of this and OnResume comes
        // first offers the claim; the other repeats it harmlessly or finds nothing pending.
        Opening.After(ShareSeconds, OfferClaim);
    }

    void OfferClaim()
    {
        if (isRewardPending)
            (claimBtn.Active, shareBtn.Active, noThanksBtn.Active) = (true, false, false);
    }

    /// <summary>
    /// The flag is cleared and the button disabled before anything is paid, so a second tap cannot
    /// claim again and a late OfferClaim does not act.
    /// </summary>
    void onBtnClaimClick()
    {
        (isRewardPending, claimBtn.Interactable) = (false, false);
        RewardDef? paid = null;
        // The payment and its mark belong together. The mark is set only when a reward was given,
        // so a failed payment does not use up the player's one reward.
        RecordWriter.instance.Together(() =>
        {
            paid = App.giveReward(RewardTypes.SHARE);
            if (paid is not null)
                Prefs.SetInt(RewardOnShareKey, Status.YES);
        });
        // Without a payment there is nothing to announce, so the dialog just closes; otherwise it
        // closes after the reward dialog.
        if (paid is null)
            pop();
        else
            InfoDialog.ShowReward(paid.hints, pop);
    }

    void pop() => Dismiss(Data.onPop);
}
