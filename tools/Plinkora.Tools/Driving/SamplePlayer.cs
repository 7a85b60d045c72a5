namespace Plinkora.Tools.Driving;

/// <summary>A believable player for pictures and tests, who is past the tutorial.</summary>
public static class SamplePlayer
{
    /// <summary>Turns the launched game's player into one who has reached a block, and shows Home again.</summary>
    public static GameDriver AsRegular(
        this GameDriver game,
        int exp = 10,
        int diamonds = 145,
        BigInteger? bestScore = null,
        string name = "Robin"
    ) =>
        game.Do(() =>
            {
                var profile = Globals.userProfile;
                (profile.firstName, profile.stars, profile.exp, profile.maxExp) = (name, diamonds, exp, exp);
                profile.score = profile.maxScore = AbbreviationUtility.ScoreBigIntToString(bestScore ?? 9436);
                Prefs.SetInt(TutorialManager.tutorialStateKey, (int)TutorialState.Phase1Finished);
                AppManager.instance.updateUserProfile(profile, true);
            })
            .Load(SceneTable.Home);

    /// <summary>Goes as far as the message that tells how the sign-in went.</summary>
    public static GameDriver SignInAs(this GameDriver game, string name) =>
        game.Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.Login })
            .ChooseAccount(name)
            .WaitFor(ScreenType.InfoDialog, timeout: 40);

    /// <summary>Buys the second wallpaper on the themes page, from Home, and comes back to Home.</summary>
    public static GameDriver BuyWallpaper(this GameDriver game) =>
        game.Tap("Themes").Wait(1).Tap("Wallpaper2").Wait(1).Tap("Buy").Wait(1).Back().Wait(1);

    /// <summary>Answers the account chooser of a sign-in that has been started.</summary>
    public static GameDriver ChooseAccount(this GameDriver game, string name) =>
        game.WaitFor(ScreenType.LocalAccountScreen).Type(name).Tap("Sign in");
}
