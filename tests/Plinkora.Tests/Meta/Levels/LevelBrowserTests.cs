/*
 * Opens the level road for a player of a chosen exp and checks what stands on it, where taps lead
 * and that its fixed controls cover no level. Browse sets the player and enters the scene; the
 * tests then scroll the road and collect LevelButton numbers. A level is exp minus 7 once past the
 * start, so exp 21 is level 14. Pages are built and removed while scrolling, so a single look
 * never finds the whole road.
 */
namespace Plinkora.Tests.Meta.Levels;

public sealed class LevelBrowserTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    /// <summary>
    /// Searches the whole tree and not just what is visible, so pages kept alive off screen are
    /// counted too.
    /// </summary>
    List<LevelsPage> Pages => [.. game.Run.Root.Descendants().OfType<LevelsPage>()];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Covers both ends of the road and a stage border: level 14 opens stage 2, and exp 818 gives
    /// level 811.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Stage 1")]
    [InlineData(21, 14, "Stage 2")]
    [InlineData(818, 811, "807")]
    public void The_browser_opens_with_the_player_on_their_level(int exp, int level, string nearby)
    {
        Globals.userProfile.avatar = "3";

        Browse(exp);

        Assert.Equal(level, Assert.IsType<LevelButton>(game.Target("Player").Parent).Level);
        Assert.Same(Art.Avatars[3], Assert.Single(game.Visible<PlayerPicture>()).Sprite);
        Assert.True(game.Scroll(300).Sees(nearby));
        Assert.False(game.IsBannerShowing);
    }

    /// <summary>
    /// The 62 stages before it hold 13 levels each, 806 together, which leaves 807 to 811.
    /// </summary>
    [Fact]
    public void The_last_stage_holds_the_last_five_levels_and_the_top_block()
    {
        var top = Assert.Single(Browse(818).Run.Root.Descendants().OfType<LevelsPage>(), page => page.stageNo == 63);

        Assert.Equal([807, 808, 809, 810, 811], top.Descendants().OfType<LevelButton>().Select(button => button.Level));
        Assert.Equal(
            "Stage 63",
            Assert
                .Single(
                    top.Descendants().OfType<Label>(),
                    label => label.Text.StartsWith("Stage", StringComparison.Ordinal)
                )
                .Text
        );
    }

    [Fact]
    public void Scrolling_the_whole_road_passes_every_level_with_only_the_pages_in_view_alive()
    {
        var road = Assert.Single(Browse(21).Visible<ScrollView>());
        var seen = new SortedSet<int>();

        // The bound lies one step beyond MaxOffset, so the last look is at or past the end. The
        // step must not exceed what one view shows, or levels would be missing from the set.
        for (var offset = 0f; offset < road.MaxOffset + 1500; offset += 1500)
        {
            road.Offset = offset;
            seen.UnionWith(game.Visible<LevelButton>().Select(button => button.Level));
            Assert.InRange(Pages.Count, 1, 3);
        }

        Assert.Equal(Enumerable.Range(1, 811), seen);
    }

    [Fact]
    public void The_buttons_jump_to_either_end_and_back_to_the_player()
    {
        Browse(407);

        // Current comes last, so it has to return from the far end of the road; exp 407 is level
        // 400.
        foreach (var (button, level) in new[] { ("Last", "811"), ("First", "1"), ("Current", "400") })
            Assert.True(game.Tap(button).Wait(1).Sees(level));
    }

    /// <summary>
    /// Exp 10 is level 3, so Level4 stays shut even though maxExp is 20. Entering Level1 must not
    /// lower exp either.
    /// </summary>
    [Theory]
    [InlineData("Level4", SceneTable.Levels)]
    [InlineData("Level3", SceneTable.Game)]
    [InlineData("Level1", SceneTable.Game)]
    [InlineData("Back", SceneTable.Home)]
    public void Only_levels_up_to_the_current_one_lead_into_the_game(string target, string scene)
    {
        game.AsRegular(exp: 10);
        Globals.userProfile.maxExp = 20;

        game.Tap("Levels").Wait(1).Tap(target).Wait(0.2);

        Assert.Equal((scene, 10), (game.Scene, Globals.userProfile.exp));
    }

    [Fact]
    public void The_picture_opens_the_profile_and_the_back_key_unwinds_to_home()
    {
        Browse(21).Tap("Player").WaitFor(ScreenType.Profile);

        Assert.True(game.Back().Wait(1).Sees("Stage 2"));
        Assert.Equal(SceneTable.Home, game.Back().Wait(0.2).Scene);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void No_level_stands_behind_the_title_or_the_back_button(int stage)
    {
        // Picks a level a few places into the stage; LevelOffset turns the level number into the
        // exp that Browse expects.
        Browse(Stages.FirstLevelOf(stage) + stage + Progression.LevelOffset).Wait(1);
        var header = new[] { game.Target("LEVELS").Parent!, game.Target("Back") }.Select(GameDriver.RectOf).ToList();

        var hidden = game.Visible<LevelButton>()
            .Where(button => header.Any(control => control.IntersectsWith(GameDriver.ShownRectOf(button))));

        // Compares numbers and not buttons, so a failure names the covered levels.
        Assert.Empty(hidden.Select(button => button.Level));
    }

    [Fact]
    public void No_level_stands_behind_the_buttons_at_the_foot_wherever_the_road_is_scrolled()
    {
        var road = Assert.Single(Browse(21).Visible<ScrollView>());
        // Measured once, as the row stays in place while the road moves behind it.
        var controls = GameDriver.RectOf(game.Target("Current").Parent!);
        // Less than a level and the row of buttons together, so that no level can slip past the row between two looks.
        const float step = 240;
        var hidden = new SortedSet<int>();

        // The end is added by hand because it is rarely a multiple of the step: a MaxOffset of
        // 1000 gives 0 to 960 and then 1000.
        foreach (
            var offset in Enumerable
                .Range(0, (int)(road.MaxOffset / step) + 1)
                .Select(i => i * step)
                .Append(road.MaxOffset)
        )
        {
            road.Offset = offset;
            hidden.UnionWith(
                game.Visible<LevelButton>()
                    .Where(button => controls.IntersectsWith(GameDriver.ShownRectOf(button)))
                    .Select(button => button.Level)
            );
        }

        Assert.Empty(hidden);
        // The row must also still take taps, since an unreachable row would satisfy the check
        // above.
        Assert.True(game.IsReachable(game.Target("Current")));
        Assert.True(game.Tap("First").Wait(1).Tap("Current").Wait(1).Sees("14"));
    }

    GameDriver Browse(int exp) => game.AsRegular(exp).Tap("Levels").Wait(1);
}
