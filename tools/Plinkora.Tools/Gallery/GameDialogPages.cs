namespace Plinkora.Tools.Gallery;

sealed class GameDialogPages : IGallerySection
{
    const string MidGame = "10 9 8 6 4 / 8 7 5 3 2 / 6 4 2 1 0 / 3 1 0 0 0";

    static readonly MilestoneDef Milestone = new()
    {
        reward = 5,
        duCost = 60,
        offerMsg = "Great Job!",
    };

    public IEnumerable<GalleryPage> Pages =>
        [
            OverBoard(ScreenType.NewMileStoneAchievedScreen, LevelUp(10), seconds: 3.2),
            OverBoard(ScreenType.NewMileStoneAchievedScreen, LevelUp(Exponents.Infinity)) with
            {
                Name = "NewMileStoneAchievedScreenTop",
            },
            new(
                "DiamondsAnimScreen",
                game => Show(game, ScreenType.NewMileStoneAchievedScreen, LevelUp(10)).Back().Wait(0.45)
            ),
            OverBoard(
                ScreenType.NewBlockAchvScreen,
                new NewBlockAchvScreenData { newBlockExp = 10, milestoneObj = Milestone }
            ),
            OverBoard(
                ScreenType.DoubleUpScreen,
                new DoubleUpScreenData
                {
                    blockExp = 9,
                    isMaxDU = true,
                    milestoneObj = Milestone,
                }
            ),
            OverBoard(
                ScreenType.MiniMilestoneScreen,
                new MiniMilestoneScreenData { blockExp = 13, milestoneObj = Milestone }
            ),
            OverBoard(
                ScreenType.BlockDoubleUpSreen,
                new BlockDoubleUpSreenData { currentBlockExp = 15, doubleUpCost = 150 }
            ),
            OverBoard(ScreenType.NewBlockUnlockScreen, WindowShift),
            new(
                "NewBlockUnlockScreenEliminated",
                game => Show(game, ScreenType.NewBlockUnlockScreen, WindowShift).Tap("OK").Wait(2)
            ),
            OverBoard(ScreenType.NextBlockUIUnlockScreen),
            OverBoard(ScreenType.PowerUpDestroyDialog),
            OverBoard(ScreenType.GameOverScreen, new GameOverScreenData { score = 7812 }, seconds: 1.95),
            new("GameOverScreenSecondChance", ShowSecondChance),
            new(
                nameof(ScreenType.BlockSelectionScreen),
                game => Show(game, ScreenType.BlockSelectionScreen, HeadStarts).Tap("Block1").Wait(1)
            ),
            OverBoard(ScreenType.GameShareDialog, BestScore),
            new(
                nameof(ScreenType.DiamondsColletionScreen),
                game => Show(game, ScreenType.GameShareDialog, BestScore).Tap("SHARE").Wait(1.13)
            ),
            GalleryPage.Of(ScreenType.PlayHelpScreen),
            new("PlayHelpScreenEnd", game => game.Open(ScreenType.PlayHelpScreen).ScrollTo("Infinity")),
            GalleryPage.Of(ScreenType.PowerupsHelpScreen),
            GalleryPage.Of(ScreenType.MutiMergeInfoScreen),
            new(
                "ShareCard",
                game => game.Run.Overlay.With(new Image(Color.Black).Stretched(), new ShareCard(11, "Can you beat it?"))
            ),
        ];

    static NewBlockUnlockScreenData WindowShift => new() { eliminatedBlockExp = 1, addedBockExp = 7 };

    static GameShareScreenData BestScore => new() { bestScore = "9,436" };

    static BlockSelectionScreenData HeadStarts =>
        new() { blocksExp = [2, 20, 30, 40, 50, 60, 70], blocksCost = [0, 100, 250, 400, 550, 700, 850] };

    static NewMileStoneAchievedScreenData LevelUp(int exp) => new() { newBlockExp = exp, milestoneObj = Milestone };

    static GalleryPage OverBoard(ScreenType screen, object? data = null, double seconds = 3) =>
        new($"{screen}", game => Show(game, screen, data, seconds));

    static GameDriver Show(GameDriver game, ScreenType screen, object? data, double seconds = 3) =>
        game.Plant(MidGame, current: 2, second: 5).Wait(3).Open(screen, data).Wait(seconds - 1);

    static void ShowSecondChance(GameDriver game)
    {
        Globals.doContinueGameOnRV = true;
        Show(game, ScreenType.GameOverScreen, null, seconds: 2.05);
    }
}
