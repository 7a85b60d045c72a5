/*
 * Covers signing in and out with Facebook, Google and Apple: which profile the player ends up
 * with, what reaches the cloud, and what survives failures and kills. Most tests drive the screens
 * through one GameDriver, then compare the local player with the cloud document of the same user
 * id; a few call AppManager or ProfileLookup directly. Many first wait 25 s so that a new player's
 * first send is over, since a later one would blur what the sign-in itself has sent. Service
 * conditions are switched just before the step they should affect.
 */
using System.Text.Json.Nodes;
using Plinkora.Tests.Services.Cloud;

namespace Plinkora.Tests.Online.SignIn;

public sealed class SignInTests : IDisposable
{
    // A board that can be played, since a launch takes any other for damage.
    static readonly string Board = BoardPlay.Saved("3 2 1 0 0", current: 1).ToJson();

    readonly GameDriver game = GameDriver.AtHome(new() { FrameRate = 20 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Signing_out_makes_a_new_guest_and_signing_in_again_brings_everything_back()
    {
        // Stars, board and experience get values that a new guest does not have, so their return
        // can only come from the stored profile.
        game.ChangeProfile(player => (player.stars, player.savedGame, player.exp) = (777, Board, 12)).Wait(25);
        var id = game.Player.userId;

        game.SignInAs("Mira");
        Assert.True(game.Sees("Welcome Mira"));
        game.CloseMessage().SignOut().Wait(3);
        Assert.Empty(game.Stack);
        Assert.NotEqual(id, game.Player.userId);
        Assert.Equal((100, "", LoginTypes.Non), (game.Player.stars, game.Player.savedGame, game.Player.loginType));
        Assert.False(game.Run.Prefs.HasKey("App_Scoped_id"));
        // The account's scoped id is gone from the local preferences but stays in the old
        // profile's cloud document, where the next sign-in can find it.
        Assert.Matches("^[0-9]{15}$", $"{game.Store.Get(OnlineDriving.Profiles, id)?["FbScopedId"]}");

        var replaced = false;
        // Subscribed only now, after the sign-out, so that the flag speaks for the second sign-in
        // alone.
        game.Run.ProgressReplaced += () => replaced = true;
        // The lower-case name must lead to the same account as "Mira", and the restart shows that
        // the restored progress was stored and not just held in memory.
        game.SignInAs("mira").Restart().WaitForHome();
        Assert.True(replaced);
        Assert.Equal(
            (id, 777, Board, 12),
            (game.Player.userId, game.Player.stars, game.Player.savedGame, game.Player.exp)
        );
        Assert.Equal(LoginTypes.Facebook, game.Player.loginType);
    }

    [Theory]
    [InlineData("Facebook", LoginTypes.Facebook)]
    [InlineData("Google", LoginTypes.Google)]
    public void A_new_account_reaches_the_cloud_at_once_and_its_name_brings_it_to_another_installation(
        string provider,
        string loginType
    )
    {
        EarnAndSignInAfterTheFirstSend(game, provider, loginType);
        using var second = new GameDriver(new() { Seed = 2 });
        // The copy is made before the second game is run to its home screen, so that it starts
        // with the first one's cloud data but none of its local data.
        File.Copy(game.Run.Folder.CloudStore, second.Run.Folder.CloudStore);

        SignInFromProfile(second.WaitForHome(), provider);
        Assert.Equal((game.Player.userId, 120), (second.Player.userId, second.Player.stars));
    }

    [PostgresFact]
    public void A_profile_follows_its_account_to_another_installation()
    {
        using var database = new PostgresDatabase();
        var options = new DriverOptions { Settings = Json.Write(new { Cloud = new { database.ConnectionString } }) };
        using var first = GameDriver.AtHome(options);
        EarnAndSignInAfterTheFirstSend(first, "Facebook", LoginTypes.Facebook);

        using var second = GameDriver.AtHome(options with { Seed = 2 }).SignInAs("Mira");
        Assert.Equal((first.Player.userId, 120), (second.Player.userId, second.Player.stars));
    }

    /// <summary>
    /// A new player who has been sent once earns diamonds and signs in as Mira: the account is in the cloud at once, and
    /// the daily rule holds back what follows.
    /// </summary>
    static void EarnAndSignInAfterTheFirstSend(GameDriver game, string provider, string loginType)
    {
        // A new player has 100 diamonds and the video adds 20, hence the 120 expected in the cloud
        // and on the second installation.
        game.Wait(25).Tap("+20").WatchVideo().Tap("Ok").Wait(1);
        var document = SignInFromProfile(game, provider).CloudProfile;
        Assert.Equal(
            ("Mira", loginType, "120"),
            ($"{document?["firstName"]}", $"{document?["loginType"]}", $"{document?["stars"]}")
        );

        // The time of the last send is remembered because an unchanged cloud value alone would not
        // show that no send took place. After 25 s with 140 diamonds locally, both the 120 and
        // this time must be as before.
        var sent = game.Run.Prefs.GetString("lastUserProfileSyncDt");
        game.CloseMessage().ChangeProfile(player => player.stars = 140).Wait(25);
        Assert.Equal(
            ("120", sent),
            ($"{game.CloudProfile?["stars"]}", game.Run.Prefs.GetString("lastUserProfileSyncDt"))
        );
    }

    static GameDriver SignInFromProfile(GameDriver game, string provider) =>
        game.Tap("Profile").Wait(1).Tap($"Sign in with {provider}").ChooseAccount("Mira").WaitFor("Welcome Mira");

    [Theory]
    [InlineData(ServiceKind.Cloud, false)]
    [InlineData(ServiceKind.Cloud, true)]
    [InlineData(ServiceKind.Network, false)]
    public void A_sign_out_that_the_cloud_has_not_confirmed_wipes_nothing(ServiceKind service, bool silent)
    {
        game.SignInAs("Mira").CloseMessage().Wait(25);
        var before = game.Player with { };

        // A silent cloud gives no answer at all, so the error can come only after the game's own
        // time limit; the wait allows up to 40 s for it.
        game.With(service, silent ? ServiceCondition.Silent : ServiceCondition.Failing).SignOut().WaitFor("ERROR", 40);

        Assert.Equal((before.userId, LoginTypes.Facebook), (game.Player.userId, game.Player.loginType));
        Assert.NotNull(game.Run.Outside.Social.Current);
    }

    [Fact]
    public void A_kill_at_any_write_of_a_sign_out_leaves_the_player_or_the_new_guest_and_no_old_installation()
    {
        game.SignInAs("Mira").CloseMessage().ChangeProfile(player => player.stars = 300).Wait(25);
        var mira = game.Player.userId;

        // Yields folders as kills during the flow would have left them, each of which is launched
        // below as an installation of its own. The flow itself runs to its end, so the game's
        // player is the new guest afterwards.
        var left = game.FoldersLeftByKillsDuring(flow => flow.SignOut().Wait(4));

        var guest = game.Player.userId;
        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                var player = again.Player;
                // Id, stars and login type are compared together, so a mixture such as Mira's id
                // with the guest's 100 stars fails. The message names the folder, which tells at
                // which write the state broke.
                Assert.True(
                    (player.userId, player.stars, player.loginType) == (mira, 300, LoginTypes.Facebook)
                        || (player.userId, player.stars, player.loginType) == (guest, 100, LoginTypes.Non),
                    $"{Path.GetFileName(folder)} came back as {player.userId}, {player.stars}, {player.loginType}"
                );
                // Quitting and reading the stored profile shows that the recovered player is also
                // the one on disk. The only database left beside it may be the cloud's, so nothing
                // of the former installation lingers.
                Assert.Equal(player.userId, again.Quit().StoredProfile?.userId);
                Assert.Equal(
                    ["cloud.sqlite"],
                    Directory.GetFiles(again.DataDirectory, "*.sqlite").Select(Path.GetFileName)
                );
            }
        );
    }

    [Fact]
    public void What_is_won_during_a_slow_sign_out_is_sent_before_the_wipe()
    {
        game.SignInAs("Mira").CloseMessage().Wait(25);
        var id = game.Player.userId;

        game.With(ServiceKind.Cloud, ServiceCondition.Slow(8)).SignOut().Back();
        // The stars change while the sign-out is still waiting for the slow cloud. The user id
        // changes only when the guest takes over, so by then the 555 must have been sent under the
        // old id.
        game.ChangeProfile(player => player.stars = 555).WaitUntil(() => Globals.userProfile.userId != id);

        Assert.Equal("555", $"{game.Store.Get(OnlineDriving.Profiles, id)?["stars"]}");
    }

    [Fact]
    public void Declining_the_account_chooser_fails_and_tells_the_opener_once()
    {
        List<bool> pops = [];
        // Each call of onPop adds its argument to the list, so the expected [false] proves both
        // the failure and that it was reported a single time.
        game.Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.LoginDialog, onPop = pops.Add });
        game.Tap("Facebook Login")
            .WaitFor(ScreenType.LocalAccountScreen)
            .Back()
            .WaitFor("FACEBOOK LOGIN FAILED")
            .CloseMessage();

        Assert.Equal([false], pops);
        Assert.Empty(game.Stack);
        Assert.Equal(LoginTypes.Non, game.Player.loginType);
    }

    [Fact]
    public void A_social_network_that_did_not_start_with_the_game_is_started_by_the_sign_in()
    {
        // The network fails only while the game starts; it is healthy again by the sign-in, which
        // then has to do the initialization itself.
        game.Restart().With(ServiceKind.SocialSignIn, ServiceCondition.Failing).WaitForHome();
        Assert.False(game.Run.Outside.Social.IsInitialized);
        Assert.True(game.With(ServiceKind.SocialSignIn, ServiceCondition.Healthy).SignInAs("Mira").Sees("WELCOME"));
    }

    [Fact]
    public void A_failed_lookup_signs_out_of_the_social_network_again()
    {
        // The account chooser succeeds and the silent cloud fails the lookup after it, so the
        // social login has to be undone: no current account and no login process left open.
        Assert.True(
            game.With(ServiceKind.Cloud, ServiceCondition.Silent).SignInAs("Mira").Sees("FACEBOOK LOGIN FAILED")
        );
        Assert.Null(game.Run.Outside.Social.Current);
        Assert.False(game.Ask(() => Globals.isLoginProcess));
        Assert.Contains(game.AnalyticsEvents, logged => logged.Name == "login");
        Assert.Equal("Facebook", game.AttributionEvents.Single(sent => sent.Name == "af_login").Params["af_login"]);
    }

    /// <summary>
    /// The cloud copy has 5 stars and the local player 100. Facebook takes the copy's 5, while
    /// Google keeps the local 100.
    /// </summary>
    [Theory]
    [InlineData(LoginTypes.Facebook, 5)]
    [InlineData(LoginTypes.Google, 100)]
    public void A_cloud_copy_of_this_very_player_replaces_it_only_for_the_social_network(string loginType, int stars)
    {
        AfterTheFirstSends(loginType);
        SignInAgainWithACopyInTheCloud(loginType, new() { ["stars"] = 5, ["installVersion"] = 300 });

        Assert.Equal(
            (stars, 300, "Noor", loginType),
            (game.Player.stars, game.Player.installVersion, game.Player.firstName, game.Player.loginType)
        );
    }

    [Theory]
    [InlineData(LoginTypes.Facebook, 900, 268)]
    [InlineData(LoginTypes.Facebook, 268, 900)]
    [InlineData(LoginTypes.Google, 900, 268)]
    [InlineData(LoginTypes.Google, 268, 900)]
    public void A_cloud_copy_of_this_very_player_leaves_the_higher_best_of_the_two_on_both(
        string loginType,
        int cloudBest,
        int localBest
    )
    {
        // The level goes with the score by whole division by 50: 900 gives 18 and 268 gives 5.
        // Both orders are tested, so neither "cloud wins" nor "local wins" would pass.
        AfterTheFirstSends(loginType)
            .ChangeProfile(player => (player.maxScore, player.maxExp) = (Score(localBest), localBest / 50));
        SignInAgainWithACopyInTheCloud(
            loginType,
            new() { ["maxScore"] = Score(cloudBest), ["maxExp"] = cloudBest / 50 }
        );

        var best = Math.Max(cloudBest, localBest);
        Assert.Equal((Score(best), best / 50), (game.Player.maxScore, game.Player.maxExp));
        // The cloud document must end up with the higher pair too, even where the higher one was
        // local and has to be sent.
        Assert.Equal(
            (Score(best), $"{best / 50}"),
            ($"{game.CloudProfile?["maxScore"]}", $"{game.CloudProfile?["maxExp"]}")
        );

        static string Score(int score) => AbbreviationUtility.ScoreBigIntToString(score);
    }

    /// <summary>Lets the new player's first sends finish; the social network finds only a player who has signed in.</summary>
    GameDriver AfterTheFirstSends(string loginType)
    {
        game.Wait(25);
        return loginType == LoginTypes.Facebook ? game.SignInAs("Noor").CloseMessage() : game;
    }

    /// <summary>Gives the player's cloud document the account and the fields, and signs in to that account.</summary>
    void SignInAgainWithACopyInTheCloud(string loginType, JsonObject copy)
    {
        // Login type, Facebook id and email are set on the copy so that a lookup by account finds
        // this very user id.
        const string Email = "noor@accounts.invalid";
        (copy["loginType"], copy["facebookId"], copy["emailId"]) = (loginType, game.Player.facebookId, Email);
        game.Store.Merge(OnlineDriving.Profiles, game.Player.userId, copy);

        // Facebook goes through its screen, since the account is already chosen; Google's handler
        // is called directly with an account whose email matches the copy.
        if (loginType == LoginTypes.Facebook)
            game.Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.Login }).WaitFor("Welcome Noor");
        else
            game.Do(() => AppManager.instance.onGoogleLogin(new Account("g-1", "Noor", Email), _ => { })).Wait(1);
    }

    [Theory]
    [InlineData(LoginTypes.Google, true)]
    [InlineData(LoginTypes.Google, false)]
    [InlineData(LoginTypes.Apple, true)]
    [InlineData(LoginTypes.Apple, false)]
    public void The_identity_changes_only_when_the_lookup_succeeds(string loginType, bool storeIsUp)
    {
        // Status starts at 0 and is overwritten by the callback, and the guest is a copy, so both
        // outcomes are compared with the state before the sign-in.
        var (guest, status) = (game.Player with { }, 0);
        var account = new Account("apple-id", Name: null, "mira@accounts.invalid");
        game.With(ServiceKind.Cloud, storeIsUp ? ServiceCondition.Healthy : ServiceCondition.Failing);

        Action<Account, StatusCallBackDelegate> signIn = game.Ask(() =>
            loginType == LoginTypes.Google
                ? (Action<Account, StatusCallBackDelegate>)AppManager.instance.onGoogleLogin
                : AppManager.instance.onAppleLogin
        );
        // The restart makes the comparison one of stored identity, not of fields that were changed
        // only in memory.
        game.Do(() => signIn(account, reported => status = reported)).Wait(1).Restart().WaitForHome();

        // The emailId field holds the email for Google but the account id for Apple. The account
        // has no name, so the guest's first name must stay.
        var emailId = loginType == LoginTypes.Google ? account.Email : account.Id;
        Assert.Equal(
            storeIsUp ? (Constants.Success, loginType, emailId) : (Constants.Failure, guest.loginType, guest.emailId),
            (status, game.Player.loginType, game.Player.emailId)
        );
        Assert.Equal((guest.userId, guest.firstName), (game.Player.userId, game.Player.firstName));
        Assert.Equal(storeIsUp, game.AttributionEvents.Any(sent => sent.Name == "af_login"));
    }

    [Fact]
    public void A_google_account_brings_its_progress_back_and_its_login_ends_with_the_sign_out()
    {
        game.AsRegular(diamonds: 777).Tap("Profile").Wait(1).Tap("Sign in with Google").ChooseAccount("Noor");
        var id = game.WaitFor("Welcome Noor").CloseMessage().Player.userId;
        // A silent sign-in works only while the Google login lasts, so it serves as a probe: a
        // welcome now, an error after the sign-out.
        Assert.StartsWith("GoogleSignIn: Welcome: Noor", SilentSignIn());

        game.Tap("Sign out of Google").WaitFor(ScreenType.InfoDialog).CloseMessage();
        Assert.StartsWith("GoogleSignIn: Got Error: ", SilentSignIn());

        game.Tap("Sign in with Google").WaitFor(ScreenType.LocalAccountScreen).Tap("Noor");
        game.WaitFor("Welcome Noor").CloseMessage().CloseMessage();
        Assert.True(game.Player.userId == id && game.Sees("777"));
        Assert.Equal(
            ["Google_Login", "Google_Logout", "Google_Login"],
            game.AnalyticsEvents.Select(logged => logged.Name).Where(name => name.Contains("Google"))
        );

        // The result is read from the console, where the last line that mentions GoogleSignIn
        // belongs to the attempt just made. The developer flag is set first, and 0.2 s gives the
        // answer time to arrive.
        string SilentSignIn() =>
            game.Do(() => UIGlobals.isDeveloperUser = true)
                .Do(() => GoogleSignInManager.instance.OnSignInSilently())
                .Wait(0.2)
                .Host.ConsoleLines.Last(line => line.Contains("GoogleSignIn"));
    }

    /// <summary>
    /// Ids may be strings or numbers. The list for the query starts with the player's own id, which
    /// the count leaves out: "me,7,8" is two friends, and an error reply leaves "me" and 0.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"id":"7"},{"id":8}]}""", 2, "me,7,8")]
    [InlineData("""{"error":"expired"}""", 0, "me")]
    public void A_list_of_friends_is_counted(string list, int count, string ids)
    {
        game.Do(() => Globals.userProfile.facebookId = "me");
        Assert.Equal(ids, $"{game.Ask(() => AppManager.instance.fbFirendsCallBack(list))["fbIds"]}");
        Assert.Equal(count, game.Ask(() => AppManager.instance.getFriendsCount()));
    }

    /// <summary>
    /// The highest maxExp wins and the earlier document wins a tie, so b comes before c at 15.
    /// Documents with a missing user id or a value of the wrong form are passed over, and if none
    /// is left the result is null.
    /// </summary>
    [Theory]
    [InlineData("""[{"userId":"a","maxExp":12},{"userId":"b","maxExp":15},{"userId":"c","maxExp":15}]""", "b")]
    [InlineData("""[{"userId":"a","maxExp":"high"},{"userId":"b"},{"userId":"c","maxExp":3}]""", "c")]
    [InlineData(
        """[{"maxExp":9},{"userId":"b","maxExp":9,"score":"1e9"},{"userId":"c","maxExp":9,"stars":[]}]""",
        null
    )]
    public void The_furthest_readable_profile_is_adopted(string documents, string? expected) =>
        Assert.Equal(expected, ProfileLookup.Best(Json.Read<JsonObject[]>(documents) ?? [])?.userId);
}
