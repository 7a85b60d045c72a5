/*
 * Checks where a toast lies: clear of the controls, the titles and the banner, clear of the
 * block's figure on home, and still clear after the dialog or scene that raised it has gone. A
 * test brings up a place, raises a toast through a control or through Notice.Show, and finds it by
 * walking up from its text to the Toast around it. Controls and Titles gather what has to stay
 * uncovered, Overlap compares the rectangles, and Describe turns each offender into text for the
 * failed assert.
 */
using SkiaSharp;

namespace Plinkora.Tests.Ui;

public sealed class ToastTests : IDisposable
{
    const string Longest =
        "Your saved progress was damaged, so you are starting anew. A copy of it is kept in the data folder.";

    const string TwoLines = "Your progress could not be saved.\nThe disk is full or read-only.";

    const string Shared = "Text copied. File saved in the Shared folder of the game's data folder.";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("home", "Copied to the clipboard.")]
    [InlineData("home", Longest)]
    [InlineData("board", "Copied to the clipboard.")]
    [InlineData("board", "Unlock at level 13")]
    [InlineData("next goal", Longest)]
    [InlineData("wallpapers", "Background selected")]
    [InlineData("themes", "Theme applied")]
    [InlineData("themes", TwoLines)]
    [InlineData("dialog", Longest)]
    [InlineData("settings", "Text copied to clipboard")]
    [InlineData("settings", TwoLines)]
    public void A_toast_covers_no_control_and_no_title(string where, string text)
    {
        game.AsRegular();
        // There is no case for "home", where the driver starts. Some cases end with a tap that
        // raises the toast itself; the others only bring up the place.
        switch (where)
        {
            case "board":
                game.Plant("10 9 8 6 4 / 8 7 5 3 2 / 6 4 2 1 0 / 3 1 0 0 0", current: 2);
                break;
            case "next goal":
                game.Tap("PLAY").WaitFor("TAP TO START");
                break;
            case "wallpapers":
                game.Tap("Themes").Wait(1).Tap("Wallpaper4");
                break;
            case "themes":
                game.Tap("Themes").Wait(1).Tap("Themes").Wait(1);
                // No theme gives the text of two lines, so for that one the tap is left out and
                // the toast is raised further down. The settings case does the same.
                if (text != TwoLines)
                    game.Tap("Theme704");
                break;
            case "dialog":
                game.Open(ScreenType.NextBlockUIUnlockScreen).Wait(1);
                break;
            case "settings":
                var version = $"Version {Globals.AppVersion}";
                game.Tap("Settings").Wait(1).ScrollTo(version).Wait(1);
                if (text != TwoLines)
                    game.Tap(version);
                break;
        }
        // Raises the toast where the switch has not done so. The hammer's own notice comes from
        // tapping it, while "wallpapers" and the remaining rows of "themes" and "settings" have
        // theirs already; a second one here would no longer test the control's own toast.
        if (text == "Unlock at level 13")
            game.Tap("Hammer");
        else if (where is "home" or "board" or "next goal" or "dialog" || text == TwoLines)
            game.Do(() => Notice.Show(text));

        // Single also checks that the text lies in exactly one toast, and not in some label of the
        // screen.
        var toast = game.Wait(0.3).Target(text).SelfAndAncestors().OfType<Toast>().Single();

        var covered = Controls().Concat(Titles()).Where(node => Overlap(node, toast)).Select(Describe);
        Assert.Empty(covered);
        // Rectangles count downwards from the canvas's centre, so its lower edge is at half the
        // height and the banner begins its own height above that.
        Assert.True(
            GameDriver.RectOf(toast).Bottom < Canvas.Height / 2 - Style.BannerHeight,
            "The toast lies on the banner."
        );
    }

    [Fact]
    public void A_toast_from_a_dialog_that_closes_moves_to_the_band_of_the_board()
    {
        game.AsRegular().Plant("10 9 8 6 4 / 8 7 5 3 2", current: 2);
        game.Open(ScreenType.GameShareDialog, new GameShareScreenData { bestScore = "9,436" }).Wait(1).Tap("SHARE");

        // An empty stack means that the dialog has closed; only then does the half second begin in
        // which the toast may move to its new place.
        game.WaitUntil(() => game.Stack.Count == 0).Wait(0.5);
        var toast = game.Target(Shared).SelfAndAncestors().OfType<Toast>().Single();

        Assert.Empty(Controls().Where(node => Overlap(node, toast)).Select(Describe));
    }

    [Fact]
    public void A_toast_that_outlives_its_scene_moves_to_the_band_of_the_next()
    {
        // Share raises the toast from the pause dialog, and Home is tapped half a second later, so
        // that the toast is still showing when the scene changes.
        game.AsRegular().Plant("10", current: 2).Tap("Pause").Wait(1).Tap("Share").Wait(0.5).Tap("Home").WaitForHome();

        var toast = game.Target(Shared).SelfAndAncestors().OfType<Toast>().Single();

        Assert.Empty(Controls().Concat(Titles()).Where(node => Overlap(node, toast)).Select(Describe));
    }

    [Theory]
    [InlineData("Copied to the clipboard.")]
    [InlineData(TwoLines)]
    public void A_toast_on_home_leaves_the_figure_of_the_highest_block_in_view(string text)
    {
        game.AsRegular().Do(() => Notice.Show(text));

        var toast = game.Wait(0.3).Target(text).SelfAndAncestors().OfType<Toast>().Single();
        // Takes the digits as they are drawn, since a label's rectangle can be larger than its
        // text. Single expects exactly one such block on home.
        var figure = Ink(game.Visible<BlockDummy>().Single().valueText);

        Assert.False(
            figure.IntersectsWith(GameDriver.RectOf(toast)),
            $"The toast at {GameDriver.RectOf(toast)} covers the figure at {figure}."
        );
    }

    [Fact]
    public void The_toast_on_the_board_fades_its_plate_to_four_fifths()
    {
        game.AsRegular().Plant("10", current: 1).Tap("Hammer").Wait(0.7);

        var toast = game.Target("Unlock at level 13").SelfAndAncestors().OfType<Toast>().Single();
        var plate = toast.Children.OfType<Image>().First();

        // What shows is the product of the toast's alpha, the plate's alpha and the plate's colour
        // alpha as a share of 255. The next assert wants the toast itself at 1, so the four fifths
        // have to come from the plate alone.
        Assert.Equal(0.8f, toast.Alpha * plate.Alpha * plate.Color.A / 255f, 0.01);
        Assert.Equal(1, toast.Alpha);
    }

    // The card of the next goal takes a tap anywhere, so only its call to tap has to stay in view.
    IEnumerable<Node> Controls() =>
        game.Visible<Pressable>().Where(node => node is not StartScreen && game.IsReachable(node));

    // Block values are no titles, and a block takes no tap.
    IEnumerable<Node> Titles() =>
        game.Visible<Label>()
            .Where(label => label.FontSize >= Style.HeadingSize && label.Text != "")
            .Where(label => !label.SelfAndAncestors().OfType<BlockDummy>().Any() && game.IsReachable(label));

    /// <summary>
    /// The toast's own label and parts lie inside it and would overlap it every time, so whatever
    /// has the toast among its ancestors is left out.
    /// </summary>
    static bool Overlap(Node node, Node toast) =>
        !node.SelfAndAncestors().Contains(toast)
        && GameDriver.ShownRectOf(node).IntersectsWith(GameDriver.RectOf(toast));

    /// <summary>Where a line of figures is inked: as wide as its text, and as tall as a digit, three quarters of the size.</summary>
    static SKRect Ink(Label label)
    {
        var middle = label.ToWorld(label.PointAt(new Vector2(0.5f)));
        // A shown size of 40 gives digits 30 tall, so 15 to either side of the middle.
        var (halfWidth, halfHeight) = (label.TextSize.X / 2, label.ShownFontSize * 0.75f / 2);
        // World y grows upwards and a rectangle's y downwards, hence the minus before the middle's
        // y.
        return new SKRect(middle.X - halfWidth, -middle.Y - halfHeight, middle.X + halfWidth, -middle.Y + halfHeight);
    }

    static string Describe(Node node) =>
        $"{node.GetType().Name} {node.Name} \"{node.Caption}\" at {GameDriver.RectOf(node)}";
}
