/*
 * Goes through the developer page that opens the dialogs of the game, from both scenes, and checks
 * that they open, close and leave the page as it was. The table of captions and screens drives the
 * main test, which works through it in one running game, so a dialog that fails to close would
 * disturb those after it. Further tests cover a used-up milestone, the buttons that reload the
 * game, and link sharing.
 */
using Plinkora.Tests.Online;

namespace Plinkora.Tests.Developer.Trials;

public sealed class DialogTestScreenTests
{
    const ScreenType Page = ScreenType.DevDialogsTestScreen;

    /// <summary>
    /// Captions must match the page to the letter. Several lead to the same screen type, so a pair
    /// tells that a screen of that type opened, not which content it shows.
    /// </summary>
    static readonly (string Button, ScreenType Opens)[] Openers =
    [
        ("Level up", ScreenType.NewMileStoneAchievedScreen),
        ("Double up", ScreenType.DoubleUpScreen),
        ("Block unlock", ScreenType.NewBlockUnlockScreen),
        ("Starting block", ScreenType.BlockSelectionScreen),
        ("Missile offer", ScreenType.OOMPowerupScreen),
        ("Hammer offer", ScreenType.PowerUpDestroyDialog),
        ("Hammer, no click", ScreenType.PowerUpDestroyDialog),
        ("Diamond flight", ScreenType.DiamondsAnimScreen),
        ("Daily reward", ScreenType.DailyRewardRvScreen),
        ("Push reward", ScreenType.NotificationRewardScreen),
        ("Review", ScreenType.ReviewUsScreen),
        ("Rate us", ScreenType.AdsPopup),
        ("Tell friends", ScreenType.AdsPopup),
        ("Sign-in offer", ScreenType.AdsPopup),
        ("Consent", ScreenType.GDPRScreen),
        ("Tracking", ScreenType.ATTSettingsPopup),
        ("Loader", ScreenType.Loader),
        ("Share a link", ScreenType.FBScreen),
        ("Ad break", ScreenType.AdBreakScreen),
        ("Interstitials", ScreenType.IntTestScreen),
        ("Stored data", ScreenType.DevDBScreen),
        ("Clear popups", ScreenType.InfoDialog),
        ("Game over", ScreenType.GameOverScreen),
    ];

    [Theory]
    [InlineData(SceneTable.Home)]
    [InlineData(SceneTable.Game)]
    public void Every_dialog_opens_and_closes_again(string scene)
    {
        using var game = DeveloperDriving.Launch().Wait(125).Load(scene).Open(Page);

        foreach (var (button, screen) in Openers)
        {
            // Looks for the screen anywhere in the stack, as another may lie on top of it. The
            // wait that follows lets it finish opening before it is closed.
            game.ScrollTo(button).Tap(button).WaitUntil(() => game.Stack.Contains(screen), timeout: 2).Wait(4);
            // A dialog may lead to another, so up to four are closed in turn. The consent screen
            // is left through its own button instead of Back.
            for (var tries = 0; tries < 4 && game.Stack.Count > 1; tries++)
                (game.Stack[^1] == ScreenType.GDPRScreen ? game.Tap("Accept") : game.Back()).Wait(3);

            // Playing again after a game over starts the scene afresh.
            ScreenType[] left = screen == ScreenType.GameOverScreen ? [] : [Page];
            Assert.True(game.Stack.SequenceEqual(left), $"{button} left {string.Join(", ", game.Stack)}");
        }

        // The buttons that open no screen only tell what they did.
        game.Open(Page);
        foreach (var button in new[] { "Log a bid line", "Share popups", "Adaptive banner" })
            game.ScrollTo(button).Tap(button).Wait(1);
        for (var press = 0; press < 3; press++)
        {
            // The caption changes with every press, so it has to be looked up afresh each time.
            var caption = game
                .Run.Root.Descendants()
                .OfType<Label>()
                .Single(label => label.Text.StartsWith("Anim", StringComparison.Ordinal));
            game.ScrollTo(caption.Text).Tap(caption.Text);
        }
        Assert.Equal([Page], game.Stack);
        Assert.True(game.Reads("Anim Type: Green"));
        Assert.StartsWith("PopupTimer: ", game.Host.Clipboard);
        Assert.DoesNotContain(game.CrashLines, line => line.Contains("Exception"));
        // The balance is the same as at the start, so none of the dialogs paid out or charged
        // anything on the way.
        Assert.Equal(145, game.Player.stars);
    }

    [Theory]
    [InlineData("Level up")]
    [InlineData("Double up")]
    public void A_milestone_that_is_used_up_is_explained(string button)
    {
        using var game = DeveloperDriving.Launch();
        // Stores a milestone that has been availed, so both buttons have nothing to offer and must
        // say so instead of opening their screen.
        game.Do(() =>
            DatabaseManager.instance.SaveMileStone(
                new()
                {
                    blockExp = 32,
                    availed = 1,
                    offers = 9,
                }
            )
        );

        Assert.True(game.Open(Page).Choose(button).Sees("No milestone"));
    }

    [Fact]
    public void Moving_the_banner_and_deleting_every_key_both_end_in_the_game()
    {
        using var game = DeveloperDriving.Launch();

        game.Open(Page).Choose("Banner at the top");
        Assert.Equal((SceneTable.Game, true), (game.Scene, game.Run.Globals.isTopBanner));

        // The marker shows that the stored keys are really gone. The player still has the 145
        // diamonds, and the game must start again from what is left.
        game.Do(() => Prefs.SetInt("marker", 1)).Open(Page).Choose("Delete all keys").Wait(3);
        Assert.Equal((false, 145), (game.StoredPreferences.HasKey("marker"), game.Player.stars));
        Assert.Empty(game.Stack);
        game.Restart().WaitForHome();
    }

    [Fact]
    public void The_link_is_shared_in_five_ways_in_turn_and_only_when_it_is_set_up()
    {
        using var game = DeveloperDriving.Launch().SignInAs("Mira").CloseMessage();
        Assert.True(game.Open(Page).Choose("Share a link").Sees(Links.NotSetUp));

        game.Run.Deployment.Developer.TestContentUrl = "http://127.0.0.1/page?token=secret";
        // Select is lazy, so the presses happen when the titles are turned into a list below. The
        // check of the clipboard has to come after that.
        var titles = Enumerable.Range(0, 6).Select(_ => game.Choose("Share a link").Host.Clipboard.Split('\n')[0]);

        // The sixth press starts the cycle of five over again.
        Assert.Equal(["Test", "Test", "Link Share", "Link Share", "Test Title", "Test"], titles.ToList());
        Assert.EndsWith("token=secret", game.Host.Clipboard);
        // The link goes to the clipboard whole, but its query must not show up in the console.
        Assert.DoesNotContain(game.Host.ConsoleLines, line => line.Contains("secret"));
    }
}
