/*
 * Pictures the guided lessons: the opening tutorial step by step, then the overlays and lessons
 * for the hammer, swap, leaderboard and delete. A page brings the game to the state that sets a
 * lesson off, then waits for its text or animation. The tutorial needs a beginner's profile with
 * its saved progress cleared.
 */
namespace Plinkora.Tools.Gallery;

sealed class LessonPages : IGallerySection
{
    const string MidGame = "7 9 8 6 4 / 8 7 5 3 2 / 6 4 2 1 0 / 3 1 0 0 0 / 2 0 0 0 0";
    const string SwapLevel = "12 14 13 9 7 / 10 8 6 5 0 / 7 5 0 0 0";
    /// <summary>
    /// This is SwapLevel with 5 added to each block, just as its unlock level, 20, is 5 above the
    /// swap's 15.
    /// </summary>
    const string HammerLevel = "17 19 18 14 12 / 15 13 11 10 0 / 12 10 0 0 0";

    /// <summary>
    /// Step 0 is shown before any shot, and step n after n shots.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            .. Enumerable
                .Range(0, LessonPlay.TutorialLanes.Count)
                .Select(step => new GalleryPage(
                    $"TutorialStep{step}",
                    game => Tutorial(game, step).WaitForTutorialStep().Wait(2.6)
                )),
            new("TutorialEnd", game => Tutorial(game, shots: 3).WaitFor("Awesome!").Wait(2)),
            new("HammerOverlay", game => game.PlantWithPowerUps(MidGame, 2, 5).Tap("Hammer").Wait(0.8)),
            new(
                "SwapOverlay",
                game => game.PlantWithPowerUps(MidGame, 2, 5).Tap("Swap").Wait(1.25).TapCell(1, 2).Wait(0.1)
            ),
            new($"{ScreenType.PowersUpIntroScreen}", game => HammerIntro(game).WaitFor("Continue").Wait(1)),
            new("HammerLesson", game => HammerIntro(game).ContinueToTryOut().Tap("Hammer").Wait(2.2)),
            new("SwapLesson", game => game.PlantAtUnlock(15, SwapLevel, 6, 7).ContinueToTryOut().Tap("Swap").Wait(2.4)),
            new(
                nameof(LeaderboardLesson),
                game =>
                    game.Plant(MidGame, 2, 5).Do(() => InGamePopupManager.instance?.startForcedLBTutorial()).Wait(1.2)
            ),
            new("DeleteLesson", game => game.PlantAtUnlock(10, MidGame, 2, 5).ContinueToTryOut().Wait(1.3)),
        ];

    static GameDriver HammerIntro(GameDriver game) => game.PlantAtUnlock(20, HammerLevel, 11, 12);

    /// <summary>
    /// The stored state is deleted before the scene loads, since a finished tutorial would
    /// otherwise not start again.
    /// </summary>
    static GameDriver Tutorial(GameDriver game, int shots) =>
        game.AsRegular(exp: 1, diamonds: 100, bestScore: 0)
            .Do(() => Prefs.DeleteKey(TutorialManager.tutorialStateKey))
            .Load(SceneTable.Game)
            .TakeTutorialShots(shots);
}
