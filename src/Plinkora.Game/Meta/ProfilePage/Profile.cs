/*
 * Shows the page of the player named in the data, or of the local player when none is named.
 * loadUserProfile tells the two apart: the local player is shown at once from Globals.userProfile
 * while the rank cards load, and another player is fetched behind a loader over a blank page.
 * ShowAccount, after a change of account, and ShowOwnProfile, after a change of name, both reload
 * the page for the local player.
 */
namespace Plinkora.Game.Meta.ProfilePage;

public sealed record ProfileData
{
    /// <summary>The player to show; without one, the player themselves.</summary>
    public string? userId;
    public Action? onPop;
}

/// <summary>A player's page: who they are, how they rank and what they have collected.</summary>
public sealed partial class Profile : PageScreen<ProfileData>
{
    const int BestScoreDigits = 6;

    readonly PlayerPicture profileImage = new(PictureSize);
    readonly Label nameText = Kit.Heading(maxWidth: 520);
    readonly Label bestScoreText = Kit.Counter(fontSize: Style.HeadingSize, maxWidth: 560);
    readonly Flag flag = new();
    readonly Flag countryRankFlag = new(Flag.WidestShown);
    readonly RankCard globalRank = new("GLOBAL RANK", Kit.Picture(Art.Trophy, 80));
    readonly RankCard countryRank;
    readonly BlocksPanel blocks = new();
    readonly UserIdCopyController userIdCopyController = new(Style.PageWidth, explains: true);
    readonly GiftManager giftManager = new();
    readonly IconButton btnNameChange;
    readonly SyncSection syncSection;

    public Profile()
        : base(Texts.ProfileTexts.title)
    {
        // These need other instance members, which a field initializer cannot use. LayOut attaches
        // them, so it comes last.
        countryRank = new("COUNTRY RANK", countryRankFlag);
        btnNameChange = new("Edit name", Icons.Edit, onBtnNameChangeClick);
        syncSection = new(AccountFlow.CatchUpDisplay);
        devMainBtn = new("Developer", Icons.Code, onBtnShowDev);
        devPanel = new(OnBtnBack);
        LayOut();
    }

    static AppManager App => AppManager.instance;
    static ScreensManager Screens => ScreensManager.instance;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    /// <summary>Shows the player as they are after a sign-in or sign-out.</summary>
    public void ShowAccount()
    {
        ShowOwnProfile();
        giftManager.init();
        // A change of account can change the developer standing, so the flag is read anew and the
        // button follows it.
        devMainBtn.Active = UIGlobals.isDeveloperUser = App.isDeveloper();
        // This can close the panel but never open it: an open panel stays only if the player is
        // still a developer.
        devPanel.Active &= devMainBtn.Active;
    }

    protected internal override bool ShowAnotherPlayer()
    {
        ShowAccount();
        return true;
    }

    protected override void OnOpen()
    {
        (devMainBtn.Active, devPanel.Active) = (UIGlobals.isDeveloperUser, false);
        loadUserProfile(Data.userId ?? Globals.userProfile.userId);
        giftManager.init();
    }

    protected override void OnClose()
    {
        // Answers still on their way would otherwise write into a card that a later opening may be
        // using.
        globalRank.StopWaiting();
        countryRank.StopWaiting();
    }

    void ShowOwnProfile() => loadUserProfile(Globals.userProfile.userId);

    void loadUserProfile(string userId)
    {
        var isOwn = userId == Globals.userProfile.userId;
        userIdCopyController.Refresh();
        // Only the local player's own page offers a change of name and the sign-in buttons.
        syncSection.Active = btnNameChange.Active = isOwn;
        syncSection.updateSyncBtnUI();
        if (!isOwn)
        {
            FetchOtherPlayer(userId);
            return;
        }
        globalRank.Load(LeaderBoardTypes.GLOBAL);
        countryRank.Load(LeaderBoardTypes.COUNTRY);
        populateProfile(Globals.userProfile);
    }

    void FetchOtherPlayer(string userId)
    {
        // Kept for the callback, which may come after the page has closed and must then do
        // nothing.
        var opening = Opening;
        globalRank.ShowNone();
        countryRank.ShowNone();
        // A blank profile clears what the page showed before, so nobody sees old details under the
        // new player's page.
        populateProfile(new UserProfile());
        // Closing the loader gives up the wait and closes the profile too.
        Screens.pushScreen(ScreenType.Loader, new LoaderData { onPop = OnBtnBack });
        App.getPlayerProfile(userId, getPlayerProfileCallback);

        void getPlayerProfileCallback(int status, object? response)
        {
            if (opening.IsDestroyed)
                return;
            Screens.popScreen(ScreenType.Loader);
            // A success without a UserProfile counts as a failure, and the profile closes with the
            // message.
            if (status == Constants.Success && response is UserProfile player)
                populateProfile(player);
            else
                InfoDialog.Show(Texts.ProfileTexts.title, Texts.noInternetMsg, OnBtnBack);
        }
    }

    void populateProfile(UserProfile player)
    {
        nameText.Text = player.firstName;
        // The score is kept as text and may exceed a long, hence BigInteger. Missing or unreadable
        // text shows nothing.
        bestScoreText.Text = BigInteger.TryParse(player.maxScore, out var best)
            ? AbbreviationUtility.AbbreviateScore(best, BestScoreDigits)
            : "";
        profileImage.Show(player);
        blocks.loadBlocksCollectedData(player.blocks);
        flag.ShowCountry(player.country);
        countryRankFlag.ShowCountry(player.country);
    }

    void onBtnNameChangeClick()
    {
        // With a social or Google login only the name is asked for; other players also choose an
        // avatar.
        if (Outside.Social.Current is not null || Globals.userProfile.loginType == LoginTypes.Google)
            Nickname.AskForName(_ => ShowOwnProfile());
        else
            Nickname.AskForNameAndAvatar(ShowOwnProfile);
    }
}
