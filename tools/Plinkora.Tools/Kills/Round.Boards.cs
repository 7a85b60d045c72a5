namespace Plinkora.Tools.Kills;

// The boards that the round plants before a step that plays on them, and the way back Home from them.
public static partial class Round
{
    static void PlantOneShortOfANewBlock(GameDriver game)
    {
        var level = game.Ask(() => Globals.userProfile.exp);
        game.Plant($"{level}", current: level);
    }

    /// <summary>
    /// A player one level short of the delete, before its lesson, on a board one shot short of the level. The board
    /// locks the delete as it opens, and the level is stored with it.
    /// </summary>
    static void PlantOneShortOfTheDelete(GameDriver game)
    {
        var level = game.Ask(() => UIGlobals.deleteUnlockExp) - 1;
        game.Do(() => Globals.userProfile.exp = level)
            .Plant($"{level}", current: level)
            .Do(() => AppManager.instance.updateUserProfile(Globals.userProfile, immediate: true));
    }

    /// <summary>The top row that the start-up phase begins with, around the lesson's 32.</summary>
    const string StartUpRow = "1 2 3 5 4";

    static bool IsStartingUp(GameDriver game) => game.BoardRows.StartsWith(StartUpRow, StringComparison.Ordinal);

    /// <summary>The delete's lesson has taken the current block away, and the new top block has come into the dock.</summary>
    static bool HasTheNewBlockDocked(GameDriver game) =>
        game.Board.newBlock?.ValueExp == game.Ask(() => Globals.userProfile.exp) && game.Stack is [];

    static void PlantOneShortOfADoubling(GameDriver game)
    {
        var level = game.Ask(() => Globals.userProfile.exp);
        game.Plant($"{level} 0 0 0 {level - 1}", current: level - 1);
    }

    static void PlantAFullBoard(GameDriver game) =>
        game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);

    const string Chain = "6 0 0 0 0 / 5 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0";

    static void PlantAChain(GameDriver game) => game.Plant(Chain, current: 3);

    /// <summary>Goes Home by way of the pause, as a player must, once what a turn has opened has gone.</summary>
    static GameDriver LeaveTheBoard(this GameDriver game)
    {
        for (var tries = 0; tries < 10 && game.Wait(3).Stack is not []; tries++)
            game.Back();
        return game.Tap("Pause").WaitFor(ScreenType.PauseScreen).Tap("Home").WaitForHome();
    }
}
