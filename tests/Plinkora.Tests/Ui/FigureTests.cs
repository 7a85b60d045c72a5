/*
 * Checks that the greatest int, as balance and as price, is written whole and legibly wherever the
 * table of places says it is shown. The theory hands a place's name to Open, which sets the
 * balance and the prices, brings up that place and lets the game run on; the test then reads the
 * visible labels. A new row in the table needs an arm of the same name in Open's switch, or the
 * test ends in an exception.
 */
namespace Plinkora.Tests.Ui;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Balance and Digits write this same number with and without separators, so the three
    /// constants have to change together.
    /// </summary>
    const int Greatest = int.MaxValue;
    const string Balance = "2,147,483,647";
    const string Digits = "2147483647";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each place that writes the balance or a price, and what it shows when both are the greatest there can be. A
    /// price is written in plain digits where they fit, and shortened where they do not.
    /// </summary>
    public static TheoryData<string, string[]> Places =>
        new()
        {
            { "home", [Balance] },
            { "power-up buttons", [Balance, "2B"] },
            { "double-up", [Balance, $"Double for {Digits}"] },
            { "mini-milestone", [Balance, $"Double for {Digits}"] },
            { "block double-up", [Balance, $"Double for {Digits}"] },
            { "block choice", [Balance, Digits] },
            { "next-block preview", [Balance] },
            { "power-ups at game end", [Balance, "2B"] },
            { "video offer", [Balance] },
            { "wallpaper", [Balance, Digits] },
            { "daily quests", [Balance] },
            { "daily reward", [Balance] },
            // The counter above this one dialog keeps plain digits, until the top bar is drawn anew.
            { "out of moves", [Digits] },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_greatest_balance_and_price_are_written_in_one_way_and_never_cut(string place, string[] texts)
    {
        Open(place);

        Assert.All(texts, text => Assert.Contains(text, game.Texts));
        // Whole texts are compared here, so "Double for 2147483647" does not count as the bare
        // digits. A place that expects only the form with separators, such as home, thus fails if
        // the balance also turns up without them.
        if (!texts.Contains(Digits))
            Assert.DoesNotContain(Digits, game.Texts);
        // Each fault becomes a line with the label's text and type size, so that a failed assert
        // tells which label was cut or written too small.
        var faults = game.Visible<Label>()
            .Where(label => label.IsCut || GameDriver.TypeSizeOf(label) < Style.LeastTypeSize)
            .Select(label => $"\"{label.PlainText}\" at {GameDriver.TypeSizeOf(label):0.0}");
        Assert.Empty(faults);
    }

    void Open(string place)
    {
        // The balance and the costs are set before a screen is opened, so that whatever it reads
        // while it is being built is already the greatest value.
        game.AsRegular(exp: 30, diamonds: Greatest)
            .Do(() =>
            {
                (Globals.powerupHammerCost_fix, Globals.powerupSwapCost_fix) = (Greatest, Greatest);
                (Globals.powerupDeleteCost_fix, Globals.powerupOOMCost_fix) = (Greatest, Greatest);
                Globals.userProfile.installVersion = Constants.powerupsLockVersion - 1;
            });
        var milestone = new MilestoneDef { duCost = Greatest };
        // The result is discarded: an arm counts for what it does to the game on the way. As an
        // expression, the switch needs a driver from each arm, which is why "home", where nothing
        // has to be done, just names the game.
        _ = place switch
        {
            "home" => game,
            "power-up buttons" => game.Plant("10", current: 1),
            "double-up" => OverBoard(
                ScreenType.DoubleUpScreen,
                new DoubleUpScreenData
                {
                    blockExp = 9,
                    isMaxDU = true,
                    milestoneObj = milestone,
                }
            ),
            "mini-milestone" => OverBoard(
                ScreenType.MiniMilestoneScreen,
                new MiniMilestoneScreenData { blockExp = 9, milestoneObj = milestone }
            ),
            "block double-up" => OverBoard(
                ScreenType.BlockDoubleUpSreen,
                new BlockDoubleUpSreenData { currentBlockExp = 9, doubleUpCost = Greatest }
            ),
            "block choice" => OverBoard(
                    ScreenType.BlockSelectionScreen,
                    new BlockSelectionScreenData { blocksExp = [2, 20], blocksCost = [0, Greatest] }
                )
                .Tap("Block1")
                .Wait(1),
            "next-block preview" => OverBoard(ScreenType.NextBlockUIUnlockScreen, null),
            "power-ups at game end" => OverBoard(ScreenType.PowerUpDestroyDialog, null),
            "video offer" => game.Open(ScreenType.VideoOfferScreen, new VideoOfferScreenData { requireGems = 200 }),
            "wallpaper" => game.Open(ScreenType.BackgroundBuyScreen, new BackgroundBuyScreenData { cost = Greatest }),
            "daily quests" => game.Open(ScreenType.DailyQuestScreen),
            "daily reward" => game.Open(ScreenType.DailyRewardManager),
            "out of moves" => game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen),
            _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
        };
        // Applies to all arms, also to those that do not wait themselves, so the labels are read
        // two seconds after the place was asked for.
        game.Wait(2);
    }

    /// <summary>
    /// Plants a board first, so that the screen opens over a game in play and not over home. The
    /// data is passed on as it is; null goes with the screens that are opened without any.
    /// </summary>
    GameDriver OverBoard(ScreenType screen, object? data) => game.Plant("10", current: 1).Open(screen, data);
}
