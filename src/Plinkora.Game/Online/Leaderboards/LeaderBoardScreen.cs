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
    /// <summary>The type of the list on show; none before the first has come.</summary>
    int? displayLBType;
    bool isFullScoreDisplayStatus;
    bool isFlyingBack;

    public override bool IgnoresBack => isFlyingBack;

    static AppManager App => AppManager.instance;

    public override void OnBtnBack()
    {
        if (listUserRank is { Active: false, Type: { } rankType })
        {
            request?.Destroy();
            setCurrentLBBtn(rankType);
        }
        else
            pop();
    }

    protected override void OnOpen()
    {
        SendProfile();
        ShowCountryTab();
        loadLeaderboard(COUNTRY, isFirst: true);
    }

    static void SendProfile() => App.saveUserProfile(Globals.userProfile, UserUpdateEndPoint.LB);

    void OnTabClick(int tab)
    {
        // The highlight moves when the new list has come.
        var highlighted = tabs.Selected = TabOf(displayLBType ?? COUNTRY);
        if (tab == highlighted && displayLBType is not null)
            return;
        if (TabTypes[tab] == FRIENDS && !PlayerTexts.IsSignedIn)
            AskToSignIn();
        else
            loadLeaderboard(TabTypes[tab]);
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
        listUserRank.Type = null;
        ShowCountryTab();
        loadLeaderboard(FRIENDS, isFirst: true);
    }

    void onBtnByTop100Click()
    {
        var type = TabTypes[tabs.Selected];
        loadLeaderboard(type == FRIENDS ? RELATIVE_GROUP : type);
    }

    /// <summary>The mode holds from the next list on. The button names the one that it would switch to.</summary>
    void onBtnLBScoreModeClick()
    {
        isFullScoreDisplayStatus = !isFullScoreDisplayStatus;
        btnScoreMode.Label.Text = isFullScoreDisplayStatus ? "Short Score" : "Full Score";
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
