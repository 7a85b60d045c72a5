/*
 * Follows a gift left in the cloud for a player, of diamonds, a restored game or both, from the
 * button on the profile page to the claim. Leave writes the gift, ButtonShows opens the profile
 * page and looks for the button, and a tap on it claims. A claim marks the gift as spent in the
 * cloud; the later tests lose that mark, change players or kill the game, and check that the gift
 * is still given only once.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tests.Online.Restore;

public sealed class RestoreGiftTests : IDisposable
{
    const string Gifts = "UserDataRestore";

    /// <summary>
    /// Makes the player count as signed in with Google without going through a sign-in.
    /// </summary>
    readonly GameDriver game = GameDriver.AtHome().ChangeProfile(player => player.loginType = LoginTypes.Google);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The player starts with 100 diamonds, so a gift of 50 gives 150, and the largest int stays at
    /// its limit instead of overflowing. A negative amount takes nothing away, a level of 819 is
    /// not restored, and maxExp without gameRestore has no effect; those last two cases show no
    /// message.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":50}""", 150, 1, "Diamonds")]
    [InlineData("""{"coins":2147483647,"maxExp":20,"gameRestore":1}""", int.MaxValue, 20, "Gaem Restore", "Diamonds")]
    [InlineData("""{"coins":-500,"maxExp":819,"gameRestore":1}""", 100, 1)]
    [InlineData("""{"maxExp":20}""", 100, 1)]
    public void A_gift_is_applied_within_bounds_and_spent(string gift, int stars, int exp, params string[] messages)
    {
        Leave(gift);
        Assert.True(ButtonShows());
        game.Tap("RestoreGift");
        foreach (var message in messages)
            game.WaitFor(message).Wait(1).CloseMessage();

        Assert.DoesNotContain(ScreenType.InfoDialog, game.Stack);
        Assert.Equal((stars, exp), (game.Player.stars, game.Player.exp));
        // All three fields become -100, including those that the gift lacked, and also when
        // nothing was given.
        Assert.Equal(
            """{"coins":-100,"maxExp":-100,"gameRestore":-100}""",
            game.Store.Get(Gifts, game.Player.userId)?.ToJsonString()
        );
        Assert.False(ButtonShows());
    }

    [Fact]
    public void Both_gifts_come_out_of_the_waiting_dialog_with_the_restored_game_first()
    {
        Leave("""{"coins":50,"maxExp":20,"gameRestore":1}""");
        Assert.True(ButtonShows());
        game.Tap("RestoreGift").Wait(1);

        Assert.Equal([ScreenType.Profile, ScreenType.InfoDialog], game.Stack);
        // The message was brought to the front after the waiting dialog, so it is not hidden
        // behind it.
        Assert.Equal([ScreenType.Loader, ScreenType.InfoDialog], LatestOpenings());
        // Skips the texts of the page behind, up to the title of the dialog.
        Assert.Equal(
            ["Gaem Restore", "Congratulations! Game restored", "Ok"],
            game.Texts.SkipWhile(text => text != "Gaem Restore").Take(3)
        );
        Assert.False(game.Sees("Congratulations! 50 diamonds awarded"));

        game.Tap("Ok").Wait(1);
        Assert.Equal([ScreenType.Profile, ScreenType.InfoDialog], game.Stack);
        Assert.True(game.Sees("Congratulations! 50 diamonds awarded"));
        Assert.Empty(game.CloseMessage().Wait(1).Stack);
    }

    [Fact]
    public void A_gift_that_is_gone_by_the_tap_leaves_only_the_waiting_dialog_for_a_moment()
    {
        Leave("""{"coins":50}""");
        Assert.True(ButtonShows());
        // Spent since the button appeared.
        game.Do(() => AppManager.instance.getRestoreData((_, _) => { }));

        // The waiting dialog is still up after 2.5 seconds and gone a second later, with no
        // message and no diamonds.
        game.Tap("RestoreGift").Wait(2.5);
        Assert.Equal([ScreenType.Profile, ScreenType.Loader], game.Stack);
        Assert.True(game.Sees("PLEASE WAIT!\nData is being fetched"));
        Assert.Equal([ScreenType.Profile], game.Wait(1).Stack);
        Assert.Equal(100, game.Player.stars);
    }

    [Fact]
    public void A_gift_whose_reset_was_lost_cannot_be_taken_again()
    {
        Leave("""{"coins":50}""");
        Assert.True(ButtonShows());
        // The cloud fails at the moment of the tap, so the reset does not reach it, yet the gift
        // is paid: 100 + 50 = 150.
        game.With(ServiceKind.Cloud, ServiceCondition.Failing).Tap("RestoreGift").Restart().WaitForHome();

        Assert.False(ButtonShows());
        // Looks a second time because a visit to the page can complete a lost reset and drop the
        // local mark, after which the button must still stay away.
        Assert.False(ButtonShows());
        Assert.Equal(150, game.Player.stars);
    }

    [Fact]
    public void The_single_mark_of_an_earlier_version_still_keeps_its_players_gift_spent()
    {
        Leave("""{"coins":50}""");
        // Writes the mark in its single form, one player id under one key. The visit to the
        // profile page must then reset the gift in the cloud and remove the key.
        game.Do(() => Prefs.SetString(FirebaseManager.SpentGiftKey, Globals.userProfile.userId));

        Assert.False(ButtonShows());
        Assert.Equal(
            """{"coins":-100,"maxExp":-100,"gameRestore":-100}""",
            game.Store.Get(Gifts, game.Player.userId)?.ToJsonString()
        );
        Assert.False(game.Run.Prefs.HasKey(FirebaseManager.SpentGiftKey));
    }

    /// <summary>
    /// With two names, Noor loses a reset of her own between Mira's sign-out and return, so a mark
    /// that held just the latest player would let Mira claim twice.
    /// </summary>
    [Theory]
    [InlineData("Mira")]
    [InlineData("Mira", "Noor")]
    public void A_gift_whose_reset_was_lost_is_not_given_again_when_its_owner_signs_out_and_back_in(
        params string[] players
    )
    {
        // Needs a game that starts as a guest, as the field's player already counts as signed in.
        using var installation = GameDriver.AtHome();
        foreach (var player in players)
        {
            SignInWithGoogle(installation, player);
            installation.Store.Overwrite(Gifts, installation.Player.userId, new() { ["coins"] = 50 });
            Assert.True(ButtonShows(installation));
            installation
                .With(ServiceKind.Cloud, ServiceCondition.Failing)
                .Tap("RestoreGift")
                .WaitFor("Diamonds")
                .CloseMessage();

            // The page that the sign-out is tapped on tried the reset again, while the cloud was still down.
            installation.Wait(1).Load(SceneTable.Home).Tap("Profile").Wait(1);
            installation.With(ServiceKind.Cloud, ServiceCondition.Healthy).Tap("Sign out of Google").Wait(8);
        }
        SignInWithGoogle(installation, players[0]);

        Assert.Equal((150, false), (installation.Player.stars, ButtonShows(installation)));
    }

    [Fact]
    public void A_game_restored_over_a_live_board_replaces_it_for_good()
    {
        Leave("""{"coins":50,"maxExp":20,"gameRestore":1}""");
        game.AsRegular().Plant("10 9", current: 1).Tap("Profile").Wait(1).Tap("RestoreGift");
        // Sends the game to the background and back while the message is open, a moment at which
        // the old board must not return.
        game.WaitFor("Gaem Restore").Minimise().Restore().CloseMessage().WaitFor("Diamonds").CloseMessage();

        Assert.Equal(20, game.Board.maxBlockExp);
        Assert.True(game.Sees("195"));
        // Reads the saved game after a restart, as the live board alone would not show that the
        // old one was replaced on disk too.
        Assert.Equal(20, SavedGame.Parse(game.Restart().WaitForHome().Player.savedGame).maxBlockExp);
    }

    [Fact]
    public void A_kill_at_any_write_of_a_claim_leaves_the_gift_given_once_or_still_waiting()
    {
        Leave("""{"coins":50}""");
        Assert.True(ButtonShows(game));
        var left = game.FoldersLeftByKillsDuring(claim => claim.Tap("RestoreGift").WaitFor("Diamonds"));

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                var isWaiting = ButtonShows(again);
                // Just two outcomes are allowed: the button with 100 diamonds, or no button with
                // 150. The button with 150 would give the gift twice, and no button with 100 would
                // lose it.
                Assert.Equal(isWaiting ? 100 : 150, again.Player.stars);
                if (isWaiting)
                    again.Tap("RestoreGift").WaitFor("Diamonds").CloseMessage().Wait(1);
                // The diamonds are read before the restart and the button after it, so whichever
                // write was cut off, the gift ends up given once and stays spent.
                Assert.Equal((150, false), (again.Player.stars, ButtonShows(again.Restart().WaitForHome())));
            }
        );
    }

    static void SignInWithGoogle(GameDriver game, string name)
    {
        // Works only while the player is signed out, as the button for signing in must be on the
        // page.
        game.Load(SceneTable.Home).Tap("Profile").Wait(1).Tap("Sign in with Google").ChooseAccount(name);
        game.WaitFor($"Welcome {name}").CloseMessage();
    }

    /// <summary>
    /// Replaces the current player's whole gift document, so a test that changes players must call
    /// it after the sign-in.
    /// </summary>
    void Leave(string gift) => game.Store.Overwrite(Gifts, game.Player.userId, Json.Read<JsonObject>(gift) ?? []);

    /// <summary>The dialogs of a gift, in the order in which they were last brought to the front.</summary>
    List<ScreenType> LatestOpenings() =>
        game.Ask(() =>
            ScreensManager
                .instance.Children.OfType<Screen>()
                .Select(screen => screen.Type)
                .Where(type => type is ScreenType.Loader or ScreenType.InfoDialog)
                .ToList()
        );

    bool ButtonShows() => ButtonShows(game);

    static bool ButtonShows(GameDriver game)
    {
        // Loads the home scene afresh, so the button reflects the present state of the gift. It
        // leaves the profile page open, which the taps on RestoreGift rely on.
        game.Load(SceneTable.Home).Tap("Profile").Wait(1);
        return game.Visible<Button>().Any(button => button.Name == "RestoreGift");
    }
}
