using static Plinkora.Game.App.Vocabulary.LeaderBoardTypes;

namespace Plinkora.Game.Online.Leaderboards;

public sealed record LeaderboardData
{
    public bool fromHome;

    /// <summary>The game opened the screen unasked: closing it shows the way back to its button.</summary>
    public bool runAnim;

    /// <summary>Where that button is.</summary>
    public Vector2 startPos;
    public Action? onPop;

    /// <summary>Called when the closing screen has reached the button.</summary>
    public Action? startParticles;
}

/// <summary>The leaderboards, one at a time. It always opens on the player's country.</summary>
public sealed partial class LeaderBoardScreen : PageScreen<LeaderboardData>
{
    const float SlideInDelay = 0.2f;

    /// <summary>The type of the list on show; none before the first has come.</summary>
    int? calledLBType;

    /// <summary>The type whose tab is highlighted.</summary>
    int displayLBType = COUNTRY;
    bool isFullScoreDisplayStatus;
    bool isFlyingBack;

    public override bool IgnoresBack => isFlyingBack;

    static AppManager App => AppManager.instance;

    public override void OnBtnBack()
    {
        if (!checkAndShowRankLB())
            pop();
    }

    // The page has no buttons for the next four at present.
    public void onBtnWeeklyClick() => loadLeaderboard(WEEKLY);

    public void onBtnMonthlyClick() => loadLeaderboard(MONTHLY);

    public static void onBtnInviteClick() =>
        GameShare.ShareLink(
            Constants.storeRedirectUrl,
            "Invite your Friends",
            "Invite your Friends and Family! Play & Enjoy with each other to have enormous fun."
        );

    public static void onMyImageClick() =>
        ScreensManager.instance.pushScreen(ScreenType.Profile, new ProfileData { userId = Globals.userProfile.userId });

    protected override void OnOpen()
    {
        if (Data.runAnim)
            SlideIn();
        ShowCountryTab();
        loadLeaderboard(COUNTRY, isFirst: true);
    }

    /// <summary>Waits at the side a moment, then springs in: the game has opened the page unasked.</summary>
    void SlideIn()
    {
        Content.CancelTweens();
        Content.X = TransitionManager.offScreenXPos;
        Content.Wait(SlideInDelay).MoveXTo(0, 1, Ease.OutElasticFromRest(0.1f, 0.5f)).Then(Cover);
    }

    static void SendProfile(Action<bool> answered) =>
        App.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.LB, answered);

    /// <summary>Goes back from a top list to the rank view, if one was shown before.</summary>
    bool checkAndShowRankLB()
    {
        if (listUserRank is not { Active: false, lastUserRankDisplay: { } rankType })
            return false;
        request?.Destroy();
        setCurrentLBBtn(rankType);
        return true;
    }

    void OnTabClick(int tab)
    {
        // The highlight moves when the new list has come.
        tabs.Selected = TabOf(displayLBType) ?? tab;
        Action[] handlers = [onBtnByCountryClick, onBtnGlobalClick, onBtnByGroupClick, onBtnFriendsClick];
        if (tab != tabs.Selected || calledLBType is null)
            handlers[tab]();
    }

    void onBtnByCountryClick() => loadLeaderboard(COUNTRY);

    void onBtnGlobalClick() => loadLeaderboard(GLOBAL);

    void onBtnByGroupClick() => loadLeaderboard(GROUP);

    void onBtnFriendsClick()
    {
        if (PlayerTexts.IsSignedIn)
            loadLeaderboard(FRIENDS);
        else
            AskToSignIn();
    }

    void AskToSignIn() =>
        ScreensManager.instance.pushScreen(
            ScreenType.FBScreen,
            new FBScreenData
            {
                title = Texts.fbLoginTitle,
                message = Texts.lbFbLoginMsg,
                fbAction = FBAction.LoginDialog,
                onPop = _ => onFbLoginPop(),
            }
        );

    // The account may have brought another profile with it, so this starts over like an opening.
    void onFbLoginPop()
    {
        if (!IsOpen || !PlayerTexts.IsSignedIn)
            return;
        listUserRank.lastUserRankDisplay = null;
        ShowCountryTab();
        loadLeaderboard(FRIENDS, isFirst: true);
    }

    void onBtnByTop100Click() => loadLeaderboard(getSelectedLBType());

    /// <summary>The top list of the highlighted tab. Friends have none, and get the rank view.</summary>
    int getSelectedLBType() =>
        displayLBType switch
        {
            COUNTRY or RELATIVE_COUNTRY => COUNTRY,
            GLOBAL or RELATIVE_GLOBAL => GLOBAL,
            GROUP or RELATIVE_GROUP => GROUP,
            _ => RELATIVE_GROUP,
        };

    /// <summary>The button names the mode that it would switch to.</summary>
    void onBtnLBScoreModeClick()
    {
        isFullScoreDisplayStatus = !isFullScoreDisplayStatus;
        btnScoreMode.Label.Text = isFullScoreDisplayStatus ? "Short Score" : "Full Score";
        // Rows left as they were would contradict the button, and an own row that arrives later would not match them.
        listTop100.ShowScores(isFullScoreDisplayStatus);
        if (userOwnLB is not null)
            listTop100.populateUserLBData(userOwnLB, isFullScoreDisplayStatus);
    }

    static void onBtnScoreAboutClick() =>
        ScreensManager.instance.pushScreen(ScreenType.PlayHelpScreen, new PlayHelpScreenData());

    // Asking the manager uses up the turn, whether or not this player needs a nickname.
    void checkAndShowNameChangeDialog()
    {
        if (!Data.runAnim && App.doShowNameChangerPopup() && PlayerTexts.IsNameless)
            AskForNickname();
    }

    void AskForNickname() => Nickname.AskForNameAndAvatar(ShowNewNickname);

    void pop()
    {
        request?.Destroy();
        if (Data.runAnim)
            FlyBack();
        else
            Dismiss(Data.onPop);
    }

    /// <summary>Shrinks the page to a speck, which flies to the button that opens it.</summary>
    void FlyBack()
    {
        isFlyingBack = true;
        Content.InputEnabled = false;
        lists.Active = false;
        Uncover();

        var trail = Add(Sparkles.Twinkle(Style.Target));
        lbOutlineImage.Wait(0.2f).FadeTo(1, 0.3f);
        Content.CancelTweens();
        Content
            .ScaleTo(new Vector2(0.1f, 0.05f), 0.5f, Ease.OutQuad)
            .Then(() =>
            {
                trail.Play();
                trail.MoveToWorld(Data.startPos, 1, Ease.InOutQuad);
            })
            .MoveToWorld(Data.startPos, 1, Ease.InOutQuad)
            .Then(() =>
            {
                Data.startParticles?.Invoke();
                Content.Scale = 0;
                trail.Stop();
                Dismiss(Data.onPop);
            });
    }
}
