/*
 * Checks what the player sees when a sign-in or sign-out outlives its waiting dialog, or the game
 * itself. The tests slow the cloud down, close the dialog, move on to another page or scene, and
 * then wait past the delay. Diamonds serve as the marker: the player starts with 777, and
 * LeaveMiraInTheCloud stores them under Mira's account and leaves a guest with 100, so a 777 seen
 * later must have come back from the cloud.
 */
namespace Plinkora.Tests.Online.SignIn;

/// <summary>The waiting dialog can be closed while the cloud is slow, and the flow goes on behind it.</summary>
public sealed class InterruptedSignInTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { FrameRate = 20 }).AsRegular(diamonds: 777);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_page_claims_no_account_before_the_lookup_has_ended_and_shows_it_afterwards()
    {
        LeaveMiraInTheCloud("Facebook");
        StartSlowSignIn("Facebook");
        // About a second into an eight-second lookup the page must still offer the sync and not
        // yet a sign-out.
        Assert.True(game.Sees("Sync your Progress") && !game.Sees("Sign out of Facebook"));

        game.Wait(10);

        Assert.Equal([ScreenType.Profile], game.Stack);
        Assert.True(game.Sees("Mira") && game.Sees("Sign out of Facebook"));
        Assert.True(game.Back().Wait(1).Sees("777"));
    }

    [Theory]
    [InlineData("Facebook", SceneTable.Home)]
    [InlineData("Facebook", SceneTable.Game)]
    [InlineData("Google", SceneTable.Game)]
    public void A_scene_that_the_player_has_gone_on_to_catches_up(string provider, string scene)
    {
        LeaveMiraInTheCloud(provider);
        StartSlowSignIn(provider).Back().Load(scene).Wait(10);

        Assert.True(game.Sees("777"));
        // The home scene has no board to check; in the game scene the board must also be able to
        // save again after the profile was replaced under it.
        Assert.True(scene == SceneTable.Home || game.Board.gameCanSave);
    }

    [Fact]
    public void A_second_attempt_is_not_signed_out_by_the_first()
    {
        // The second login starts while the first lookup is still pending, so the first one's
        // ending must not clear the social account that the second relies on.
        StartSlowSignIn("Facebook").Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.Login });

        game.WaitFor("WELCOME");

        Assert.NotNull(game.Run.Outside.Social.Current);
    }

    [Fact]
    public void A_slow_sign_out_takes_the_former_players_diamonds_off_the_home_screen()
    {
        game.SignInAs("Mira").CloseMessage().With(ServiceKind.Cloud, ServiceCondition.Slow(8));

        Assert.False(game.SignOut().Back().Wait(10).Sees("777"));
    }

    [Fact]
    public void The_home_screen_follows_a_sign_in_on_the_friends_tab()
    {
        LeaveMiraInTheCloud("Facebook");
        game.OpenRanks().Tap("Friends").WaitFor(ScreenType.FBScreen);
        game.Wait(1).Tap(game.Visible<SlabButton>().Last()).ChooseAccount("Mira").WaitFor("WELCOME").CloseMessage();

        Assert.True(game.Wait(3).Back().Wait(1).Sees("777"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_in_that_the_game_dies_on_is_sent_at_the_next_launch_and_called_synced_once_it_is_there(
        bool isCloudMute
    )
    {
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(8)).Tap("Profile").Wait(1).Tap("Sign in with Google");
        // The wait ends as soon as the login type has changed locally, and 0.05 s more is far
        // below the cloud's 8 s, so the kill comes before the account can have arrived there.
        game.ChooseAccount("Mira").WaitUntil(() => game.Player.loginType == LoginTypes.Google).Wait(0.05);

        using var next = game.LaunchAsIfKilled()
            .With(ServiceKind.Cloud, isCloudMute ? ServiceCondition.Silent : ServiceCondition.Slow(5));
        next.WaitForHome().Tap("Profile").Wait(1);
        Assert.True(next.Sees("Syncing your Progress") && next.Sees("Sign out of Google"));

        next.Wait(8);
        // A cloud that takes 5 s has answered within these 8 s, a mute one never does; the page
        // may say synced only in the first case.
        Assert.Equal(!isCloudMute, next.Sees("Progress is Synced"));
        Assert.Equal(!isCloudMute, $"{next.CloudProfile?["loginType"]}" == LoginTypes.Google);
    }

    [Fact]
    public void A_sign_in_from_the_pause_that_keeps_the_player_stores_the_turn_that_went_on_behind_it_with_its_board()
    {
        // Seven merges, which go on behind the pause and the profile page while the player signs in.
        const string chain = "8 0 0 0 0 / 7 0 0 0 0 / 6 0 0 0 0 / 5 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0 / 2 0 0 0 0";
        // The planted 2 meets the 2 at the end of the lane and makes a 3, which meets the next 3,
        // and so on up to 9. The score grows by 8 + 16 + 32 + 64 + 128 + 256 + 512 = 1016.
        var before = (int)game.Do(() => UIGlobals.isDeveloperUser = true).Plant(chain, current: 2, highest: 8).Score;
        game.TapLane(0).Tap("Pause").Tap("Profile").Tap("Sign in with Google").ChooseAccount("Noor");
        game.WaitUntil(() => game.Player.loginType == LoginTypes.Google);
        // Guards the premise: if the merges had already ended, the test would no longer cover a
        // sign-in in the middle of a turn.
        Assert.True(game.Board.isMergeCycleRunning);

        using var next = game.LaunchAsIfKilled().WaitForHome().Tap("PLAY").Wait(1).WaitForRest();
        Assert.Equal(("9 0 0 0 0", before + 1016), (next.BoardRows, (int)next.Score));
    }

    void LeaveMiraInTheCloud(string provider)
    {
        game.Tap("Profile").Wait(1).Tap($"Sign in with {provider}").ChooseAccount("Mira");
        game.WaitFor("Welcome Mira").CloseMessage().Tap($"Sign out of {provider}").Wait(4);
        // The sign-out can leave more than one screen open, so they are closed until the stack is
        // empty and the next tap reaches the home screen.
        while (game.Stack.Count > 0)
            game.CloseMessage();
        game.AsRegular(diamonds: 100);
    }

    /// <summary>
    /// Returns with the dialog closed and roughly seven of the eight seconds still to run, which is
    /// why callers wait 10 s for the end.
    /// </summary>
    GameDriver StartSlowSignIn(string provider) =>
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(8))
            .Tap("Profile")
            .Wait(1)
            .Tap($"Sign in with {provider}")
            .ChooseAccount("Mira")
            .Wait(1)
            .CloseMessage();
}
