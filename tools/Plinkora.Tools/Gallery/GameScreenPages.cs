/*
 * Pictures the game scene itself: its start, pause, goals, merges, praise and shortage of space or
 * diamonds. The boards are planted from fixed notation, so a page shows the same position on each
 * run. Changes to the profile or to Globals come before the scene is loaded, so that it starts
 * with them.
 */
namespace Plinkora.Tools.Gallery;

sealed class GameScreenPages : IGallerySection
{
    /// <summary>
    /// Zero is an empty cell and lanes count from 0. A 1 shot up lane 2 meets 1, 2, 3 and 4 in
    /// turn, merging into 2, 3, 4 and at last 5: four merges from one shot.
    /// </summary>
    const string ChainOfFour = "10 9 4 7 6 / 8 7 3 6 2 / 6 5 2 0 0 / 0 0 1 0 0";
    /// <summary>
    /// No two neighbours in a row or column are equal, so there is no pair to merge. GameLowSpace
    /// adds a seventh row with only two free cells.
    /// </summary>
    const string NearlyFull = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6";
    const string Veteran = "27 26 24 20 18 / 25 22 21 19 17 / 23 20 18 0 0";

    /// <summary>
    /// In GameConfetti an 8 goes up lane 1 through 8, 9 and 10 and ends as 11, higher than anything
    /// on the board.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new(nameof(ScreenType.PauseScreen), game => game.Playing().Tap("Pause").Wait(1)),
            new(
                nameof(ScreenType.OOMPowerupScreen),
                game => game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen)
            ),
            new(
                "OOMPowerupScreenShort",
                game =>
                    game.Do(() => Globals.userProfile.stars = 26)
                        .Plant(BoardPlay.FullBoard, current: 1)
                        .WaitFor(ScreenType.OOMPowerupScreen)
            ),
            new("GameStart", game => game.Load(SceneTable.Game)),
            new("GameNextGoal", game => game.Playing().Do(game.Display.showLevelInfoScreen).Wait(1)),
            new(
                "GameNextGoalFullBoard",
                game => game.Plant(NearlyFull, current: 1).Do(game.Display.showLevelInfoScreen).Wait(1)
            ),
            new("GameShortOfDiamonds", game => game.Do(() => Globals.userProfile.stars = 12).Playing()),
            new("GameCombo", game => Chain(game).WaitFor("COMBO").Wait(0.3)),
            new("GamePraise", game => Chain(game).WaitFor("Good").Wait(0.5)),
            new(
                "GameConfetti",
                game => game.Plant("8 10 6 4 2 / 7 9 5 3 0 / 0 8 0 0 0", current: 8).Shoot(1).Wait(0.6)
            ),
            new(
                "GameVeteran",
                game => game.AsRegular(exp: 27, diamonds: 12480, bestScore: 3_456_789_012).Plant(Veteran, 18, 19)
            ),
            new("GameTopBanner", game => game.Do(() => Globals.isTopBanner = true).Playing()),
            new("GameMerging", game => Chain(game).Wait(0.5)),
            new(
                "GameBursts",
                game => game.Plant(ChainOfFour, current: 3).Do(() => game.Board.removeEliminatedBlocks(2)).Wait(0.15)
            ),
            new("GameLowSpace", game => game.Plant($"{NearlyFull} / 2 8 5 0 0", current: 1).Wait(2)),
        ];

    static GameDriver Chain(GameDriver game) => game.Plant(ChainOfFour, current: 1).TapLane(2);
}
