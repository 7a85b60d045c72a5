/*
 * Plays short games through the driver and checks what the analysis manager has recorded: time on
 * the board, shots and merge steps, and the lines of its play log. The manager keeps its record in
 * the preferences, so one test restarts the game and another plants unreadable text there before
 * the board opens.
 */
namespace Plinkora.Tests.Board.Analysis;

public sealed class GameAnalysisTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    /// <summary>
    /// Asked for anew at each use, so that after a restart the tests reach the instance of the new
    /// run.
    /// </summary>
    GameAnalysisManager Analysis => game.Ask(() => GameAnalysisManager.instance);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Time_counts_only_while_the_board_is_being_played()
    {
        game.Plant("", current: 1).Wait(9.5);
        game.Minimise().Wait(100).Restore().Open(ScreenType.InfoDialogSmall, new InfoData()).Wait(19).Back();
        // Counting the 100 minimised seconds or the 19 under the dialog would give at least 28.
        Assert.Equal(10, Analysis.getBORTime());

        game.Do(Analysis.onGameOver).Wait(10);
        Assert.Equal(0, Analysis.getBORTime());
    }

    [Fact]
    public void Shots_and_merge_steps_are_kept_over_a_restart_until_the_next_new_block()
    {
        Assert.Null(Analysis.PlaySummary());

        game.Plant("5 3 6 0 0 / 3 0 3 0 0", current: 3).Shoot(1).Restart().WaitForHome().Load(SceneTable.Game);
        Assert.StartsWith("2,1,5,", Analysis.PlaySummary());

        // A new block sets the first two values back to 0 but keeps the 5.
        Assert.Equal("0,0,5,0", game.Do(Analysis.onNewBlockOpen).Ask(Analysis.PlaySummary));
    }

    [Fact]
    public void A_broken_record_starts_from_nothing()
    {
        game.Run.Prefs.SetString(GameAnalysisManager.StorageKey, "{broken");

        game.Plant("", current: 1).Shoot(0);

        Assert.Equal(1, Analysis.getMovesCount());
        Assert.Contains("checkAndSetVariables", File.ReadAllText(game.Quit().Run.Folder.CrashLog));
    }

    [Fact]
    public void The_play_log_gets_a_line_for_each_event()
    {
        Analysis.isLogWriteEnable = true;

        game.Plant("5 0 0 0 0", current: 1).Do(Analysis.onOOM).Load(SceneTable.Game).Load(SceneTable.Home);

        var lines = File.ReadAllLines(game.Ask(() => GameAnalysisManager.LogFilePath));
        // Loading the board again logs a second start without a close; leaving for the home scene
        // logs the close.
        Assert.Equal(["GameStart", "OOM", "GameStart", "GameClose"], lines.Select(line => line.Split(',')[0]));
        Assert.Matches(@"^OOM,12:00:\d\d,\d+,2,0,0,0,0,0,\[100,100,100,100,100,100\],$", lines[1]);
    }
}
