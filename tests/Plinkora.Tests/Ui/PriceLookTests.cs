/*
 * Checks that a price is drawn dimmed when the player holds too few diamonds for it, and at full
 * strength otherwise. Open sets the diamonds and walks to an offer; the theory does so twice with
 * one driver, first with just enough and then with one too few, and presses the price the second
 * time. Another test keeps hold of one price while the diamonds change under an open board.
 */
namespace Plinkora.Tests.Ui;

public sealed class PriceLookTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>Each way to a price, the price as it is shown, and the player's diamonds when that price is shown.</summary>
    public static TheoryData<string, string, int> Prices =>
        new()
        {
            { "out of moves", "100", 100 },
            { "double-up", "Double for 60", 60 },
            { "wallpaper card", "75", 75 },
            { "wallpaper dialog", "75", 75 },
            { "power-up", "30", 30 },
        };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_price_that_the_player_cannot_pay_looks_disabled_and_a_press_still_does_what_it_did(
        string offer,
        string price,
        int cost
    )
    {
        Open(offer, diamonds: cost);
        Assert.Equal(1, DrawnAlpha(game.Target(price)), 0.001);

        // One diamond less is the nearest case that cannot pay: 100 buys the offer at 100, and 99
        // must dim it.
        Open(offer, diamonds: cost - 1);
        Assert.Equal(Style.DisabledAlpha, DrawnAlpha(game.Target(price)), 0.001);

        // Noted before the press, to tell afterwards that a price out of reach neither took
        // diamonds nor changed the open screens.
        var stack = game.Stack;
        game.Tap(price).Wait(1);
        Assert.Equal(cost - 1, Globals.userProfile.stars);
        // A press on the card leads to the dialog that sells the wallpaper, also when the player
        // cannot pay, so here the stack has to grow by that dialog.
        if (offer == "wallpaper card")
            Assert.Equal([ScreenType.ThemeSelectorScreen, ScreenType.BackgroundBuyScreen], game.Stack);
        else
            Assert.Equal(stack, game.Stack);
    }

    [Fact]
    public void The_look_follows_the_diamonds_that_a_video_brings_while_the_board_is_open()
    {
        game.AsRegular(diamonds: 10).Plant("10", current: 1);
        // The node is fetched once and asked again after each change, so the asserts show that the
        // price already on the board changes its look, without the board being opened anew.
        var price = game.Target("30");
        Assert.Equal(Style.DisabledAlpha, DrawnAlpha(price), 0.001);

        game.Tap("Video").WatchVideo();

        // The video lifts 10 diamonds to 30, exactly the price, so the look must be full. Taking
        // one leaves 29, and the price is dimmed again by the next frame.
        Assert.Equal((30, 1f), (Globals.userProfile.stars, DrawnAlpha(price)));
        game.Do(() => AppManager.instance.cutCost(1)).NextFrame();
        Assert.Equal(Style.DisabledAlpha, DrawnAlpha(price), 0.001);
    }

    /// <summary>
    /// The names are those of the Prices table. One without a case here would open nothing, and the
    /// test would then look for its price on the screen already shown.
    /// </summary>
    void Open(string offer, int diamonds)
    {
        game.AsRegular(diamonds: diamonds);
        switch (offer)
        {
            case "out of moves":
                game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);
                break;
            case "double-up":
                // The cost has to agree with the "Double for 60" that Prices expects.
                var milestone = new MilestoneDef { duCost = 60 };
                game.Plant("10", current: 1)
                    .Open(
                        ScreenType.DoubleUpScreen,
                        new DoubleUpScreenData
                        {
                            blockExp = 9,
                            isMaxDU = true,
                            milestoneObj = milestone,
                        }
                    )
                    .Wait(1);
                break;
            case "wallpaper card":
                game.Tap("Themes").Wait(1);
                break;
            case "wallpaper dialog":
                game.Tap("Themes").Wait(1).Tap("Wallpaper2").Wait(1);
                break;
            case "power-up":
                game.Plant("10", current: 1);
                break;
        }
    }

    /// <summary>How opaque the node is drawn, with everything that it lies in.</summary>
    static float DrawnAlpha(Node node) => node.SelfAndAncestors().Aggregate(1f, (alpha, each) => alpha * each.Alpha);
}
