namespace Plinkora.Game.Online.SignIn;

/// <summary>Signs the player in to the social network or out of it, and tells them how it went.</summary>
public sealed class FBScreen : DialogScreen<FBScreenData>
{
    const float LoginDelay = 0.5f;
    const float LogoutLinger = 2;

    /// <summary>The sign-in has brought another player, and whoever opened the dialog did so for the one before.</summary>
    bool isOpenerGone;

    public FBScreen()
        : base(gap: 40) { }

    public override void OnBtnBack() => pop();

    // It shows nothing of the player, and goes on to tell the new one how the sign-in went.
    protected internal override bool ShowAnotherPlayer()
    {
        isOpenerGone = true;
        return true;
    }

    protected override void OnOpen()
    {
        isOpenerGone = false;
        if (Data.fbAction == FBAction.Login)
            doFacebookLogin();
        else if (Data.fbAction == FBAction.Logout)
            doFacebookLogout();
        else
            ShowInvitation();
    }

    void ShowInvitation()
    {
        var message = Kit.Paragraph(Data.message ?? "");
        var btnLogin = new SlabButton(Texts.ButtonsTexts.fbLogin, Style.SocialBlue, doFacebookLogin)
        {
            Icon = Icons.SignIn,
        };
        Panel.With(Kit.Emblem(Icons.People, Style.Blue), Kit.Heading(Data.title ?? ""));
        if (Data.fbAction == FBAction.LoginDialogLD)
            setLayoutLDLogin(message, btnLogin);
        else
            setLayoutNormalLogin(message, btnLogin);
        Panel.AddCloseButton(pop);
    }

    void setLayoutNormalLogin(Label message, Node btnLogin) => Panel.With(message, btnLogin);

    void setLayoutLDLogin(Label message, Node btnLogin)
    {
        message.Align = TextAnchor.UpperLeft;
        Panel.With(btnLogin, message);
    }

    void doFacebookLogin()
    {
        StartWaiting();
        if (Outside.Social.IsInitialized)
            Opening.After(LoginDelay, Link);
        else
            initFacebook();
    }

    void initFacebook() => Outside.Social.Initialize(onFBInitComplete);

    void onFBInitComplete(Outcome start)
    {
        if (!start.Succeeded)
            Log.Console($"Exception in Facebook Init: {start.Error.Message}");
        if (IsOpen && start.Succeeded)
            Link();
        else
            linkFacebookUserCallback(Constants.Failure);
    }

    void Link() => AppManager.instance.linkFacebookUser(linkFacebookUserCallback);

    void linkFacebookUserCallback(int status)
    {
        if (IsTooLate(status))
            return;
        StopWaiting();
        if (status == Constants.Success)
            welcomeFBUser();
        else
            InfoDialog.Show(Texts.fbLoginFailTitle, Texts.fbLoginFailMsg, pop);
    }

    void welcomeFBUser() =>
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = Texts.TitlesTexts.welcomeTitle,
                infoText = $"{Texts.welcome}\n{Globals.userProfile.firstName}\n",
                showUserId = true,
                textAlignment = TextAnchor.MiddleCenter,
                onPop = pop,
            }
        );

    void doFacebookLogout()
    {
        StartWaiting();
        AppManager.instance.FacebookLogout(facebookLogoutCallback);
    }

    void facebookLogoutCallback(int status)
    {
        if (IsTooLate(status))
            return;
        Opening.After(
            LogoutLinger,
            () =>
            {
                StopWaiting();
                if (status == Constants.Success)
                    pop();
                else
                    InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, pop);
            }
        );
    }

    /// <summary>Once the dialog has closed it shows nothing more, but the account has changed all the same.</summary>
    bool IsTooLate(int status)
    {
        if (!IsOpen && status == Constants.Success)
            AccountFlow.CatchUpDisplay();
        return !IsOpen;
    }

    void pop() => Dismiss(isOpenerGone ? null : () => Data.onPop?.Invoke(false));

    // From here on the dialogs above do the talking, and bring their own dimming.
    void StartWaiting()
    {
        Panel.Active = false;
        Backdrop.Color = Color.Clear;
        ScreensManager.instance.pushScreen(ScreenType.Loader, new LoaderData { onPop = pop });
    }

    static void StopWaiting() => ScreensManager.instance.popScreen(ScreenType.Loader);
}
