/*
 * Shows whether the player's progress is synced and offers the sign-in and sign-out buttons that
 * suit their login. updateSyncBtnUI works out the login and rebuilds the buttons, while a
 * ProfileSynced event refreshes only the text and the cloud. Google steps and the Apple sign-in
 * run behind a loader and end in Report, whose dialog calls accountChanged when it closes.
 * Facebook has a screen of its own, which calls accountChanged directly.
 */
namespace Plinkora.Game.Meta.ProfilePage;

/// <summary>The profile's sign-in and sign-out buttons, and the dialogs that tell how each of them went.</summary>
public sealed class SyncSection : Column
{
    const int ShortestEmail = 6;
    const float GoogleDelay = 0.4f;
    const float AppleDelay = 0.3f;

    const string AppleSignOutSteps =
        "=> Go to Settings\n=> Click your iTunes user\n=> Password & Security\n"
        + "=> Apple ID logins. There you can select the app and click on Stop using Apple ID.";

    readonly Image cloud = Kit.Icon(Icons.Cloud);
    readonly Label syncProgressText = Kit.Text();
    readonly Column buttons = new(16);
    readonly Action accountChanged;
    /// <summary>
    /// Stays true until updateSyncBtnUI has run, so a sync event that comes earlier shows the
    /// guest's text.
    /// </summary>
    bool isGuest = true;

    /// <param name="accountChanged">Called after every sign-in or sign-out, once the player has read how it went.</param>
    public SyncSection(Action accountChanged)
        : base(gap: 28)
    {
        this.accountChanged = accountChanged;
        (Breadth, Padding) = (Style.PageWidth, new Vector2(40, 36));
        this.With(Kit.Card().Stretched(), new Row(20).With(cloud, syncProgressText), buttons);
        EventBusManager.subscribe(EvtType.ProfileSynced, ShowSyncState, this);
    }

    static AppManager App => AppManager.instance;
    static ScreensManager Screens => ScreensManager.instance;

    /// <summary>Offers what suits the way in which the player is signed in.</summary>
    public void updateSyncBtnUI()
    {
        var hasApple = AppleSigninManager.isAppleLoginSupported();
        // A login that fails its extra condition falls through to Non and is shown as a guest.
        // That happens to a Google login with a null emailId, and to an Apple login where Apple is
        // not supported.
        var login = Globals.userProfile switch
        {
            // The network holds a login before the profile has joined it; a sign-out then would wipe a guest's progress.
            { loginType: LoginTypes.Facebook } when Outside.Social.Current is not null => LoginTypes.Facebook,
            { loginType: LoginTypes.Google, emailId.Length: >= ShortestEmail } => LoginTypes.Google,
            { loginType: LoginTypes.Apple, emailId.Length: >= ShortestEmail } when hasApple => LoginTypes.Apple,
            _ => LoginTypes.Non,
        };
        isGuest = login == LoginTypes.Non;
        ShowSyncState();

        // This runs at each load of a profile, so the old buttons must go or the new ones would
        // pile up below them.
        buttons.DestroyChildren();
        if (isGuest)
            AddSignIn("Facebook", Style.SocialBlue, onBtnFbLoginClick);
        if (isGuest && hasApple)
            AddSignIn("Apple", Style.Sunken, onBtnAppleLoginClick);
        // Google sign-in is offered to players with another login too: a Facebook player sees
        // "Sign in with Google" above "Sign out of Facebook".
        if (login == LoginTypes.Google)
            AddSignOut("Google", onBtnGoogleSignOutClick);
        else
            AddSignIn("Google", Style.Text, onBtnGoogleSignInClick);
        if (login == LoginTypes.Facebook)
            AddSignOut("Facebook", onBtnFbLogoutClick);
        if (login == LoginTypes.Apple)
            AddSignOut("Apple", onBtnAppleLogoutClick);
    }

    /// <summary>A signed-in player's progress is called synced only once the cloud has confirmed it.</summary>
    void ShowSyncState()
    {
        // The state has three outcomes, but the cloud turns green for only one: a guest and a
        // player with an unconfirmed send both get the muted colour.
        var isSynced = !isGuest && !ProfileSync.instance.HasUnconfirmedSend;
        syncProgressText.Text =
            isGuest ? "Sync your Progress"
            : isSynced ? "Progress is Synced"
            : "Syncing your Progress";
        cloud.Color = isSynced ? Style.Green : Style.Muted;
    }

    /// <summary>
    /// Only shows the steps to follow in the device's settings. The login does not change here, so
    /// accountChanged is not called.
    /// </summary>
    static void onBtnAppleLogoutClick() =>
        Screens.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = "Apple Sign Out",
                infoText = AppleSignOutSteps,
                textAlignment = TextAnchor.LowerLeft,
            }
        );

    void AddSignIn(string provider, Color color, Action onClick) =>
        AddButton($"Sign in with {provider}", Icons.SignIn, color, onClick);

    void AddSignOut(string provider, Action onClick) =>
        AddButton($"Sign out of {provider}", Icons.SignOut, Style.Neutral, onClick);

    /// <summary>
    /// The caption area spans the page less the section's padding of 40 on each side.
    /// </summary>
    void AddButton(string caption, Sprite icon, Color color, Action onClick) =>
        buttons.Add(
            new SlabButton(caption, color, onClick) { Icon = icon }.Sized(Style.PageWidth - 2 * Padding.X, 116)
        );

    /// <summary>
    /// The screen's result is ignored: accountChanged reloads the display whether the step
    /// succeeded or not.
    /// </summary>
    void OpenSocialScreen(FBAction action) =>
        Screens.pushScreen(ScreenType.FBScreen, new FBScreenData { fbAction = action, onPop = _ => accountChanged() });

    void onBtnFbLoginClick() => OpenSocialScreen(FBAction.Login);

    void onBtnFbLogoutClick()
    {
        // The update is asked for before the logout begins, while the profile is still that of the
        // signed-in player.
        App.updateUserProfile(Globals.userProfile, false);
        OpenSocialScreen(FBAction.Logout);
    }

    void onBtnGoogleSignInClick() =>
        BehindLoader(GoogleDelay, () => GoogleSignInManager.instance.signInWithGoogle(OnAuthenticationFinished));

    /// <summary>
    /// Signing in takes two steps: Google yields an account, then the app takes it over. A failure
    /// of the first goes straight to the callback of the second, so both end in the same report.
    /// </summary>
    void OnAuthenticationFinished(Outcome<Account> attempt)
    {
        if (attempt.Succeeded)
            App.onGoogleLogin(attempt.Value, onGoogleLoginCallback);
        else
            onGoogleLoginCallback(Constants.Failure);
    }

    void onGoogleLoginCallback(int status)
    {
        // Once Google has taken over, a social session left from before is ended. A failed attempt
        // leaves that session alone.
        if (status == Constants.Success && Outside.Social.Current is not null)
            Outside.Social.SignOut();
        ReportSignIn("Google", status);
    }

    void onBtnGoogleSignOutClick() => BehindLoader(GoogleDelay, () => App.googleLogout(onGoogleLogoutCallback));

    void onGoogleLogoutCallback(int status) =>
        Report(
            "Google Sign out",
            status == Constants.Success ? "You have successfully signed out with Google." : Texts.noInternetMsg
        );

    void onBtnAppleLoginClick() =>
        BehindLoader(AppleDelay, () => App.linkAppleAccount(status => ReportSignIn("Apple", status)));

    /// <summary>Starts a step once the loader has come in. Closing the loader before that calls it off.</summary>
    void BehindLoader(float delay, Action step) =>
        Screens.pushScreen(ScreenType.Loader, new LoaderData { onPop = this.After(delay, step).Cancel });

    void ReportSignIn(string provider, int status)
    {
        if (status == Constants.Success)
            Report($"{provider} Signin", $"{Texts.welcome}\n{Globals.userProfile.firstName}\n", showUserId: true);
        else
            Report($"{provider} Sign in", Texts.noInternetMsg);
    }

    void Report(string title, string message, bool showUserId = false)
    {
        // The page may be gone by the time an answer comes. The dialog is skipped then, but
        // accountChanged still runs, because the login may have changed all the same.
        if (IsDestroyed)
        {
            accountChanged();
            return;
        }
        // The loader goes first, so that it does not linger around the dialog that takes its
        // place.
        Screens.popScreen(ScreenType.Loader);
        Screens.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = title,
                infoText = message,
                showUserId = showUserId,
                textAlignment = TextAnchor.LowerCenter,
                onPop = onGoogleLoginInStatusfoMsgPop,
            }
        );
    }

    /// <summary>
    /// Despite its name this follows each dialog that Report opens, for Apple and for Google, after
    /// success and failure alike.
    /// </summary>
    void onGoogleLoginInStatusfoMsgPop()
    {
        // The account may have brought other settings with it.
        EventBusManager.publishEvent(EvtType.MusicSettingChange);
        accountChanged();
    }
}
