namespace Plinkora.Tools.Kills;

// The boards that the round plants before a step that plays on them, and the way back Home from them.
public static partial class Round
{
    static void PlantOneShortOfANewBlock(GameDriver game)
    {
        var level = game.Ask(() => Globals.userProfile.exp);
        game.Plant($"{level}", current: level);
    }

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
