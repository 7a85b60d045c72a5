/*
 * Checks three unrelated helpers: the text of a timer, the written form of a board's corner and
 * the scrolling of a view to an item.
 */
namespace Plinkora.Tests.App.Utilities;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("1.02:03:04", "1d 2h 3m")]
    [InlineData("1.00:00:00", "1d 0h 0m")]
    [InlineData("23:59:59", "23h 59m 59s")]
    [InlineData("00:00:59", "0h 0m 59s")]
    public void A_timer_drops_its_seconds_from_a_day_on(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).FormatTimer());

    [Fact]
    public void A_corner_of_the_board_is_written_row_by_row()
    {
        using var game = GameDriver.AtHome();
        var cells = new Block?[3, 4];
        (cells[0, 2], cells[1, 0], cells[2, 3]) = (new() { ValueExp = 7 }, new() { ValueExp = 12 }, new());

        // Empty cells are written as 0, and the block at row 2, column 3 lies outside the corner
        // of 2 rows by 3 columns.
        Assert.Equal("0,0,7,12,0,0,", cells.BlockMatrixToString(2, 3));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 300)]
    [InlineData(900, 600)]
    public void A_view_scrolls_to_an_item_as_far_as_its_content_reaches(float depth, float offset)
    {
        using var game = new GameDriver();
        var view = game.Run.Overlay.Add(new ScrollView(new Node().Sized(100, 1000)).Sized(100, 400));
        var item = view.Content.Add(new Node().At(0, -depth));
        // Starts away from each expected offset, so that a call that does nothing fails. Content
        // of 1000 in a view of 400 can scroll by 600 at most, which is where depth 900 ends.
        view.Offset = 123;

        view.ScrollToSelectedItem(item);

        Assert.Equal(offset, view.Offset, 0.01);
    }
}
