/*
 * Tests how a list fills, reuses its rows and pins one of them. Fill keeps the order that a caller
 * follows: initListviewManager with the count, addItem for each entry, then itemsCompleted. A row
 * takes its entry as its name, so the names of the active rows tell what the list shows.
 */
using Plinkora.Tests.Engine;

namespace Plinkora.Tests.Ui;

public sealed class ListViewManagerTests : BareStage
{
    const float Pitch = 100;

    readonly ListViewManager<Line, string> list;

    public ListViewManagerTests() =>
        list = Show(new ListViewManager<Line, string>(() => new Line().Sized(400, 90), Pitch).Sized(400, 5 * Pitch));

    [Fact]
    public void A_delayed_fill_shows_twenty_rows_and_then_ten_at_a_time()
    {
        Fill("a", 45, delayed: true);
        Wait(0.1);

        // Each quarter of a second brings ten more rows, and the last batch only five. The second
        // 45 shows that nothing is added once the fill has ended.
        foreach (var rows in new[] { 20, 30, 40, 45, 45 })
        {
            Assert.Equal(Entries("a", rows), Shown);
            Wait(0.25);
        }
    }

    [Fact]
    public void A_refill_reuses_the_rows_and_keeps_nothing_of_an_unfinished_fill()
    {
        Fill("a", 45, delayed: true);
        Wait(0.3);
        // At 0.3 s the delayed fill is still under way. The rows are copied to a list here, to be
        // compared with those after the refill; the full second of waiting there gives a leftover
        // batch time to show itself.
        var pool = list.Content.Children.ToList();

        Fill("b", 5);
        Wait(1);

        Assert.Equal(Entries("b", 5), Shown);
        Assert.Equal(pool, list.Content.Children);
    }

    [Fact]
    public void The_sticky_row_is_held_at_the_edge_that_it_has_crossed_also_after_a_refill()
    {
        foreach (var fill in new[] { "a", "b" })
        {
            Fill(fill, 30);
            Assert.Null(list.PinnedRow);
            list.SetUpLBForUserStickyScore(10);

            // The view is 500 tall around 0 and a row 90, so a row held at an edge has its centre
            // at 250 - 45 = 205 from the middle. From top row 0 the view ends before row 10, which
            // is held below at -205; from 6 or 10 it is in view and nothing is pinned; from 11 it
            // has passed the top and is held at 205.
            foreach (var (top, y) in new (int, float?)[] { (0, -205), (6, null), (10, null), (11, 205) })
            {
                list.snapTo(top);
                Assert.Equal(y, list.PinnedRow?.WorldCenter.Y);
            }
            Assert.Equal($"{fill}10", list.PinnedRow?.Name);
        }
    }

    IEnumerable<string> Shown => list.Content.Children.Where(row => row.Active).Select(row => row.Name);

    static IEnumerable<string> Entries(string prefix, int count) =>
        Enumerable.Range(0, count).Select(index => $"{prefix}{index}");

    void Fill(string prefix, int count, bool delayed = false)
    {
        list.initListviewManager(count, delayed);
        foreach (var entry in Entries(prefix, count))
            list.addItem(entry);
        list.itemsCompleted();
    }

    sealed class Line : Node, IListRow<string>
    {
        public void setData(string item) => Name = item;
    }
}
