/*
 * Checks at several places that a balance of two billion is written large enough, lies inside its
 * pill and has no other label of the same screen reaching into that pill. GoTo leads the game to
 * the named place, and the test then compares the type size and the rectangles of the visible
 * labels there.
 */
namespace Plinkora.Tests.Ui;

public sealed class LegibilityTests
{
    const int GreatestBalance = 2_000_000_000;

    public static TheoryData<string> PlacesOfTheBalance => ["Home", "Board", "Quests", "Out of moves", "Video offer"];

    [Theory]
    [MemberData(nameof(PlacesOfTheBalance))]
    public void The_greatest_balance_is_written_large_enough_and_its_pill_keeps_clear_of_its_neighbours(string place)
    {
        using var game = GoTo(place, GameDriver.AtHome().AsRegular(diamonds: GreatestBalance));

        // Separators are taken out before comparing, so 2,000,000,000 and 2000000000 both match.
        // Where several labels show the balance the last one is taken, and where none does the
        // test ends in an exception.
        var figure = game.Visible<Label>().Last(label => label.PlainText.Replace(",", "") == $"{GreatestBalance}");
        var pill = figure.Parent!;
        Assert.True(
            GameDriver.TypeSizeOf(figure) >= Style.LeastTypeSize,
            $"The balance is written at {GameDriver.TypeSizeOf(figure):0.0}."
        );
        Assert.True(GameDriver.RectOf(pill).Contains(GameDriver.RectOf(figure)), "The figure sticks out of its pill.");
        // Labels of a scene under an open dialog may cross the pill's rectangle by mere position,
        // so only those on the figure's own screen count. Two labels outside any screen both give
        // null and so belong together.
        var neighbours = game.Visible<Label>()
            .Where(label => label != figure && label.PlainText != "" && ScreenOf(label) == ScreenOf(figure));
        Assert.Empty(
            neighbours
                .Where(label => GameDriver.RectOf(label).IntersectsWith(GameDriver.RectOf(pill)))
                .Select(label => label.PlainText)
        );
    }

    static GameDriver GoTo(string place, GameDriver game) =>
        place switch
        {
            "Home" => game,
            "Board" => game.Plant("7 5 10 / 6 9 3", current: 1),
            "Quests" => game.Tap("Quests").Wait(1),
            "Out of moves" => game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen).Wait(1),
            "Video offer" => game.Open(ScreenType.VideoOfferScreen, new VideoOfferScreenData { requireGems = 200 }),
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };

    /// <summary>What a label is shown on: a screen, or the scene under all screens.</summary>
    static Node? ScreenOf(Node node) => node.SelfAndAncestors().FirstOrDefault(ancestor => ancestor is Screen);
}
