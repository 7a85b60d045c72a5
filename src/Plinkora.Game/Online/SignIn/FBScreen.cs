namespace Plinkora.Game.Online.SignIn;

/// <summary>Signs the player in to the social network or out of it, and tells them how it went.</summary>
public sealed class FBScreen : DialogScreen<FBScreenData>
{
    const float LoginDelay = 0.5f;
    const float LogoutLinger = 2;

    public FBScreen()
        : base(gap: 40) { }

    public override void OnBtnBack() => Dismiss(() => Data.onPop?.Invoke(false));

    protected override void OnOpen()
    {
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
        {
            message.Align = TextAnchor.UpperLeft;
            Panel.With(btnLogin, message);
        }
        else
            Panel.With(message, btnLogin);
        Panel.AddCloseButton(OnBtnBack);
    }

    void doFacebookLogin()
    {
        StartWaiting();
        if (Outside.Social.IsInitialized)
            Opening.After(LoginDelay, Link);
        else
            Outside.Social.Initialize(onFBInitComplete);
    }

    void onFBInitComplete()
    {
        if (IsOpen && Outside.Social.IsInitialized)
            Link();
        else
            linkFacebookUserCallback(Constants.Failure);
    }

    void Link() => AppManager.instance.linkFacebookUser(linkFacebookUserCallback);

    void linkFacebookUserCallback(int status)
    {
        if (!IsOpen)
            return;
        StopWaiting();
        if (status == Constants.Success)
            welcomeFBUser();
        else
            InfoDialog.Show(Texts.fbLoginFailTitle, Texts.fbLoginFailMsg, OnBtnBack);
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
                onPop = OnBtnBack,
            }
        );

    void doFacebookLogout()
    {
        StartWaiting();
        AppManager.instance.FacebookLogout(facebookLogoutCallback);
    }

    void facebookLogoutCallback(int status)
    {
        if (!IsOpen)
            return;
        Opening.After(
            LogoutLinger,
            () =>
            {
                StopWaiting();
                if (status == Constants.Success)
                    OnBtnBack();
                else
                    InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, OnBtnBack);
            }
        );
    }

    // From here on the dialogs above do the talking, and bring their own dimming.
    void StartWaiting()
    {
        Panel.Active = false;
        Backdrop.Color = Color.Clear;
        ScreensManager.instance.pushScreen(ScreenType.Loader, new LoaderData { onPop = OnBtnBack });
    }

    static void StopWaiting() => ScreensManager.instance.popScreen(ScreenType.Loader);
}
