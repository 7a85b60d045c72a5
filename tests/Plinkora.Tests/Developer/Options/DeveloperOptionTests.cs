/*
 * Drives the developer option pages by their captions and checks what takes effect, what is stored
 * and what is refused. Most tests type an answer and read the result from the board, the globals
 * or the preferences; several then load the scene again or restart to see which settings last.
 * Input is typed as comma-separated text, so faulty entries are mixed in with good ones on
 * purpose.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tests.Developer.Options;

public sealed class DeveloperOptionTests : IDisposable
{
    const string Board = "10 4 3 0 0";

    readonly GameDriver game = DeveloperDriving.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_number_of_weights_resets_the_game_once_and_sets_the_window()
    {
        // The word and the zero are dropped, which leaves three weights. A new count changes the
        // window size, so the board is cleared and starts over at values 1 to 3.
        EnterWeights("100,abc,100,0,100");
        Assert.Equal(("", 1, 3), (game.BoardRows, game.Run.Globals.userProfile.exp, game.Board.winMax));

        game.Plant(Board, current: 1).WaitForRest().Open(ScreenType.DeveloperOptionScreen);
        Assert.True(game.Reads("WinSize : 3 Prob : 100,100,100 WinValues : 1,3"));
        // Three weights again, so the window keeps its size and the game in progress stays.
        game.Choose("Block weights").Answer("5,5,90");
        Assert.Equal((Board, "5,5,90"), (game.BoardRows, game.Run.Prefs.GetString("dev_prob")));

        // The stored weights apply to developers only, so a regular player gets the window of six
        // back.
        game.Do(() => UIGlobals.isDeveloperUser = false).Load(SceneTable.Game);
        Assert.Equal(6, game.Board.winSize);
    }

    /// <summary>
    /// The last case has only positive weights, but their sum does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData("-1,-2")]
    [InlineData("0,0,abc")]
    [InlineData("1,-5")]
    [InlineData("2147483647,2147483647,2147483647")]
    public void Weights_that_cannot_be_drawn_from_change_nothing(string weights)
    {
        EnterWeights(weights);
        Assert.True(game.Reads("WinSize : 6 Prob : 100,100,100,100,100,100"));
        Assert.Equal((Board, false), (game.BoardRows, game.Run.Prefs.HasKey("dev_prob")));

        // Writes the refused text past the dialog, to show that the scene also checks what it
        // loads and falls back to six weights.
        game.Do(() => Prefs.SetString("dev_prob", weights)).Load(SceneTable.Game);
        Assert.Equal(6, game.Board.winSize);
    }

    [Fact]
    public void A_game_saved_with_three_weights_goes_on_with_six()
    {
        // The two 8s merge to 9. The window trails by five and so ends at 4, and its lower end
        // stays at 1.
        game.Plant(BoardPlay.Saved("8 0 0 0 0", current: 8) with { winMax = 3 }).WaitForRest().Shoot(0);

        Assert.Equal((1, 4), (game.Board.winMin, game.Board.winMax));
    }

    [Fact]
    public void A_list_of_limits_needs_three_numbers_and_the_boards_inputs_need_a_board()
    {
        // No board exists at Home, so neither choice may open a dialog.
        game.Open(ScreenType.DeveloperOptionScreen).Choose("Block weights").Choose("BOR limit");
        Assert.Equal([ScreenType.DeveloperOptionScreen], game.Stack);

        // The first answer still holds three numbers once the word is dropped. The second holds
        // two, so the limits stay as they were.
        game.Choose("BOR time limits").Answer("720,abc,360,0,180").Choose("Board fill limits").Answer("70,50");

        Assert.Equal([720, 360, 180], game.Run.UIGlobals.BORTimeLimitList);
        Assert.Equal([25, 25, 25], game.Run.UIGlobals.boardFillLimitList_Up);
    }

    [Fact]
    public void The_BOR_limit_counts_from_the_highest_block_and_outlives_the_scene()
    {
        game.Plant(Board, current: 1).Open(ScreenType.DeveloperOptionScreen);
        game.Choose("BOR limit").Answer("3").Choose("BOR limit").Answer("-4").Load(SceneTable.Game);

        int[] reached = [12, 13, 15, 16];
        // A limit of 3 above the highest block, 10, gives 13 and then every third value, so 12 and
        // 15 are passed over. The -4 was refused and left the 3 in force.
        Assert.Equal([13, 16], reached.Where(game.Board.doEliminate));
    }

    [Theory]
    [InlineData("ABTest_android_v335_A", "ABTest_android_v335_B")]
    [InlineData("default", "default")]
    public void A_variant_replaces_the_letter_of_a_test_id(string before, string after)
    {
        game.Do(() => Globals.userProfile.abTestId = before).Open(ScreenType.DeveloperOptionScreen);

        Assert.Equal(after, game.Choose("Variant B").Quit().StoredProfile?.abTestId);
    }

    [Fact]
    public void The_play_log_is_shown_shared_and_deleted()
    {
        var log = game.Ask(() => GameAnalysisManager.LogFilePath);
        File.WriteAllText(log, "GameStart,12:00:00,\n");

        game.Open(ScreenType.DeveloperOptionScreen).Choose("Share play log");
        Assert.True(game.Sees("GameStart,12:00:00,"));
        Assert.True(File.Exists(Path.Combine(game.Run.Folder.Shared, "game_log.txt")));

        // The second press finds no file and must do no harm.
        game.Choose("Delete play log").Choose("Delete play log");
        Assert.False(File.Exists(log));
    }

    [Fact]
    public void Volumes_stay_within_bounds_and_come_back_only_with_their_page()
    {
        // Volumes start at 1, so raising changes nothing and one step down gives 0.9. Twelve steps
        // down must stop at 0, not pass below it.
        game.Open(ScreenType.DeveloperOptionScreen).Choose("Sounds").Tap("Raise Button click").Tap("Lower Game open");
        for (var i = 0; i < 12; i++)
            game.Tap("Lower Game over");

        game.Back().Restart().WaitForHome();
        var stored = JsonNode.Parse(File.ReadAllText(game.Run.Folder.Preferences))!;
        Assert.Equal(["1", "0.9", "0"], new[] { "click", "open", "over" }.Select(key => stored[key]?.ToJsonString()));
        // After the restart the sounds play at full volume although lower ones are stored. Opening
        // the sound page is what applies them.
        Assert.Equal((1, 1, 1), game.Ask(Volumes));
        Assert.Equal((1, 0.9f, 0), game.Open(ScreenType.DeveloperSoundScreen).Ask(Volumes));

        static (float, float, float) Volumes()
        {
            var sounds = SoundController.instance;
            return (sounds.clickSource.Volume, sounds.gameOpenSource.Volume, sounds.gameOverSource.Volume);
        }
    }

    [Fact]
    public void A_haptic_is_used_only_once_it_is_selected()
    {
        // Choosing and testing a haptic leaves the one in use, 5, alone.
        game.Open(ScreenType.DeveloperOptionScreen).Choose("Vibration").Tap("Haptic").Choose("HeavyImpact").Tap("Test");
        Assert.Equal(5, game.Run.UIGlobals.hapticType);

        Assert.Equal(6, game.Tap("Select").Run.UIGlobals.hapticType);
    }

    void EnterWeights(string weights) =>
        game.Plant(Board, current: 1).Open(ScreenType.DeveloperOptionScreen).Choose("Block weights").Answer(weights);
}
