/*
 * Checks what becomes of a guest's pages, diamonds, quests and running video when a sign-in or
 * sign-out changes the player. PlayMira first makes the account and leaves a new guest behind, so
 * that the number of diamonds tells who is playing. VideosCounted reads the progress of the day's
 * video quest, which tells whose quests are in use. Most checks are repeated after a restart, to
 * compare the saved state with the live one.
 */
namespace Plinkora.Tests.Online.SignIn;

/// <summary>A guest of 100 diamonds signs in to Mira's account of 300, which has been played on this installation.</summary>
public sealed class AnotherPlayerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    public void Dispose() => game.Dispose();

    /// <summary>The dialog of a level-up and the leaderboard go, with the game behind them; the profile page follows.</summary>
    [Theory]
    [InlineData("LEVEL UP")]
    [InlineData("Friends")]
    [InlineData("Profile")]
    public void What_shows_the_guest_goes_and_the_scene_starts_afresh_with_the_account(string from)
    {
        // The account has to belong to the provider that this way of signing in offers: Google on
        // the profile page, Facebook on the other two.
        PlayMira(provider: from == "Profile" ? "Google" : "Facebook");
        game.AsRegular(exp: 8, diamonds: 100, name: "Robin");
        if (from == "LEVEL UP")
            game.Plant("8", current: 8).Shoot(0).WaitFor("LEVEL UP").Wait(3).Tap("SocialShare");
        else if (from == "Friends")
            game.Plant("8", current: 2).Tap("Ranks").Wait(1).Tap("Friends").Wait(1).Tap("Facebook Login");
        else
            game.Tap("Profile").Wait(1).Tap("Sign in with Google");
        game.ChooseAccount("Mira").WaitFor("Welcome Mira").Wait(1);

        var stays = from == "Profile" ? ScreenType.Profile : ScreenType.FBScreen;
        Assert.Equal([stays, ScreenType.InfoDialog], game.Stack);
        // None of the guest's diamonds, name, score or level-up rewards may be left on screen; a
        // failure lists the texts that were.
        Assert.True(
            !game.Texts.Intersect(["100", "Robin", "9,436", "+5", "Claim x2"]).Any(),
            string.Join(" | ", game.Texts)
        );

        game.Tap("Ok").Wait(2);
        // The last condition also goes back from the profile page, which the check for an empty
        // stack below relies on.
        if (from == "Profile")
            Assert.True(game.Sees("Mira") && game.Sees("Sign out of Google") && game.Back().Wait(1).Stack.Count == 0);
        Assert.Equal(from == "Profile" ? SceneTable.Home : SceneTable.Game, game.Scene);
        Assert.Empty(game.Stack);
        Assert.Contains("300", game.Texts);
        // The share that the level-up's dialog asked the sign-in for was the guest's.
        Assert.DoesNotContain(game.AttributionEvents, sent => sent.Name == "af_share");
        // Waits on, in case the guest's level-up dialog comes back late.
        Assert.False(game.Wait(5).Sees("LEVEL UP"));
        Assert.Equal(300, game.Restart().WaitForHome().Player.stars);
    }

    /// <summary>A video that the guest has watched counts toward their quests, and for the one who stays.</summary>
    [Theory]
    [InlineData("Mira", 0)]
    [InlineData("Noor", 1)]
    public void A_sign_in_that_brings_another_player_rolls_a_new_set_of_quests(string account, int videosCounted)
    {
        PlayMira(provider: "Facebook");
        game.Tap("+20").WatchVideo().Tap("Ok").Wait(1);
        Assert.Equal(1, VideosCounted());

        // Mira's account already exists and replaces the guest, so the count starts at 0. Noor's
        // is new, so the guest carries on under her name and keeps the count of 1.
        game.SignInAs(account).CloseMessage().Wait(2);

        Assert.Equal(videosCounted, VideosCounted());
        game.Restart().WaitForHome();
        Assert.Equal(videosCounted, VideosCounted());
    }

    [Fact]
    public void A_kill_at_any_write_of_that_sign_in_leaves_the_guest_with_their_quests_or_the_account_with_new_ones()
    {
        PlayMira(provider: "Facebook");
        game.Tap("+20").WatchVideo().Tap("Ok").Wait(1);
        var guest = game.Player.userId;

        var left = game.FoldersLeftByKillsDuring(flow => flow.SignInAs("Mira").CloseMessage().Wait(3));

        // The list is built once, because each pass over the bare query would launch the games
        // again.
        var relaunched = left.Select(folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                return (isGuest: again.Player.userId == guest, again.Player.stars, videos: VideosCounted(again));
            })
            .ToList();
        // The guest has 100 + 20 = 120 diamonds and one counted video, the account 300 and none. A
        // mixture such as 300 with 1 would mean that a kill left half of the change on disk.
        Assert.All(relaunched, found => Assert.Equal(found.isGuest ? (120, 1) : (300, 0), (found.stars, found.videos)));
        // Distinct keeps the order of first appearance, so the earliest kill must leave the guest,
        // and some later one the account.
        Assert.Equal([true, false], relaunched.Select(found => found.isGuest).Distinct());
    }

    /// <summary>The waiting dialog is closed, and the level-up's video is asked for, while the cloud looks Mira up.</summary>
    [Fact]
    public void A_video_that_the_guest_watches_while_the_account_is_looked_up_ends_and_counts_for_nobody()
    {
        PlayMira(provider: "Facebook");
        game.AsRegular(exp: 8, diamonds: 100, name: "Robin");
        game.Plant("8", current: 8).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        // The slow cloud stretches the lookup, which leaves time to close the waiting dialog and
        // start a video before the account arrives.
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(5)).Tap("SocialShare").WaitFor(ScreenType.FBScreen).Wait(1);
        game.Tap(game.Visible<SlabButton>().Last()).ChooseAccount("Mira").Wait(1).CloseMessage();
        game.Tap("Claim x2").WaitUntil(() => game.IsVideoShowing);

        // The jump to 300 diamonds marks the change of player, while the video is still running.
        game.WaitUntil(() => game.Player.stars == 300);

        Assert.False(game.Wait(0.5).IsVideoShowing);
        // Leaves time for a late reward to arrive before the counts are read.
        game.Wait(8);
        Assert.Equal((300, 0, 0), (game.Player.stars, game.Player.rv, VideosCounted()));
        Assert.False(game.Sees("LEVEL UP") || game.Sees("Reward earned"));
        game.Restart().WaitForHome();
        Assert.Equal((300, 0, 0), (game.Player.stars, game.Player.rv, VideosCounted()));
    }

    /// <summary>Mira closes the waiting dialog of a slow sign-out, and asks for a video while it goes on.</summary>
    [Fact]
    public void A_video_that_the_account_watches_while_it_signs_out_ends_and_counts_for_nobody()
    {
        // No account was made beforehand, so this sign-in turns the guest into Mira, with the same
        // 100 diamonds.
        game.SignInAs("Mira").CloseMessage().Wait(2);
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(5)).SignOut().Wait(0.5).Back().Wait(0.5);
        game.Tap("+20").WaitUntil(() => game.IsVideoShowing);

        game.WaitUntil(() => game.Player.loginType == LoginTypes.Non);

        Assert.False(game.Wait(0.5).IsVideoShowing);
        game.Wait(8);
        // The new guest has 100 diamonds and not 120, so the reward of the interrupted video did
        // not reach them.
        Assert.Equal((100, 0, 0), (game.Player.stars, game.Player.rv, VideosCounted()));
        game.Restart().WaitForHome();
        Assert.Equal((100, 0, 0), (game.Player.stars, game.Player.rv, VideosCounted()));
    }

    int VideosCounted() => VideosCounted(game);

    /// <summary>
    /// Single makes the test fail if the day's set has no video quest or more than one.
    /// </summary>
    static int VideosCounted(GameDriver game) =>
        game.Ask(() =>
            DailyQuestManager.instance.getToadayQuest().Single(quest => quest.type == DailyQuestTypes.Video)
        ).progress;

    /// <summary>Makes Mira's account with the provider, gives it 300 diamonds and signs out to a new guest.</summary>
    void PlayMira(string provider)
    {
        // Expects the home scene with a guest playing, and leaves it the same way.
        game.Tap("Profile").Wait(1).Tap($"Sign in with {provider}").ChooseAccount("Mira").WaitFor("Welcome Mira");
        game.CloseMessage().ChangeProfile(player => player.stars = 300);
        game.Tap($"Sign out of {provider}").Wait(4);
        // A message may or may not follow the sign-out. It is closed if present, so that the next
        // call closes the profile page in either case.
        if (game.Stack.Contains(ScreenType.InfoDialog))
            game.CloseMessage();
        game.CloseMessage().WaitUntil(() => game.Player.loginType == LoginTypes.Non && game.Stack.Count == 0);
    }
}
