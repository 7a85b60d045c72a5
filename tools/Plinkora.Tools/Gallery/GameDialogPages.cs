/*
 * Pictures the dialogs that come up during play: milestones, new blocks, double-ups, game over,
 * head starts and sharing, along with the help screens. Most pages go through Show, which starts a
 * game, lets it settle, opens the dialog and waits for its animation. The sample data is worked
 * out from the player's profile, which is only in place once a page's game has been launched. It
 * is therefore computed inside the page's action, not while Pages is being listed.
 */
namespace Plinkora.Tools.Gallery;

sealed class GameDialogPages : IGallerySection
{
    /// <summary>
    /// The cost of 60 is what DoubleUpScreenShort is measured against: it sets the player's stars
    /// to 59, one too few.
    /// </summary>
    static readonly MilestoneDef Milestone = new()
    {
        reward = 5,
        duCost = 60,
        offerMsg = "Great Job!",
    };

    /// <summary>
    /// The second milestone page is a copy with another Name, as OverBoard names a page after its
    /// screen and the two would otherwise share one. DiamondsAnimScreen has no screen of its own to
    /// open: it is caught 0.45 seconds after going back from the milestone.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            OverBoard(ScreenType.NewMileStoneAchievedScreen, () => LevelUp(Best), seconds: 3.2),
            OverBoard(ScreenType.NewMileStoneAchievedScreen, () => LevelUp(Exponents.Infinity)) with
            {
                Name = "NewMileStoneAchievedScreenTop",
            },
            new(
                "DiamondsAnimScreen",
                game => Show(game, ScreenType.NewMileStoneAchievedScreen, LevelUp(Best)).Back().Wait(0.45)
            ),
            OverBoard(
                ScreenType.NewBlockAchvScreen,
                () => new NewBlockAchvScreenData { newBlockExp = Best, milestoneObj = Milestone }
            ),
            OverBoard(
                ScreenType.DoubleUpScreen,
                () =>
                    new DoubleUpScreenData
                    {
                        blockExp = Best - 1,
                        isMaxDU = true,
                        milestoneObj = Milestone,
                    }
            ),
            new(
                "DoubleUpScreenShort",
                game =>
                    Show(
                        game.Do(() => Globals.userProfile.stars = 59),
                        ScreenType.DoubleUpScreen,
                        new DoubleUpScreenData
                        {
                            blockExp = Best - 1,
                            isMaxDU = true,
                            milestoneObj = Milestone,
                        }
                    )
            ),
            OverBoard(
                ScreenType.MiniMilestoneScreen,
                () => new MiniMilestoneScreenData { blockExp = Best - 1, milestoneObj = Milestone }
            ),
            OverBoard(
                ScreenType.BlockDoubleUpSreen,
                () => new BlockDoubleUpSreenData { currentBlockExp = Best - 1, doubleUpCost = 150 }
            ),
            OverBoard(ScreenType.NewBlockUnlockScreen, () => WindowShift),
            new(
                "NewBlockUnlockScreenEliminated",
                game => Show(game, ScreenType.NewBlockUnlockScreen, WindowShift).Tap("OK").Wait(2)
            ),
            OverBoard(ScreenType.NextBlockUIUnlockScreen),
            OverBoard(ScreenType.PowerUpDestroyDialog),
            OverBoard(
                ScreenType.GameOverScreen,
                () => new GameOverScreenData { score = BestScore * 5 / 6 },
                seconds: 1.95
            ),
            new("GameOverScreenSecondChance", ShowSecondChance),
            new(
                nameof(ScreenType.BlockSelectionScreen),
                game => Show(game, ScreenType.BlockSelectionScreen, HeadStarts).Tap("Block1").Wait(1)
            ),
            OverBoard(ScreenType.GameShareDialog, () => Boast),
            new(
                nameof(ScreenType.DiamondsColletionScreen),
                game => Show(game, ScreenType.GameShareDialog, Boast).Tap("SHARE").Wait(1.13)
            ),
            GalleryPage.Of(ScreenType.PlayHelpScreen),
            new("PlayHelpScreenEnd", game => game.Open(ScreenType.PlayHelpScreen).ScrollTo("Infinity")),
            GalleryPage.Of(ScreenType.PowerupsHelpScreen),
            GalleryPage.Of(ScreenType.MutiMergeInfoScreen),
            new(
                "ShareCard",
                game =>
                    game.Run.Overlay.With(new Image(Color.Black).Stretched(), new ShareCard(Best, "Can you beat it?"))
            ),
            new("ShareCardNewBlock", ShowNewBlockPicture),
        ];

    /// <summary>
    /// Read afresh on each use, so it follows the profile of the game now running, and a look with
    /// IsExtreme gives Infinity here.
    /// </summary>
    static int Best => Globals.userProfile.maxExp;

    /// <summary>The picture that the new-block share writes, as the player finds it in the shared folder.</summary>
    static void ShowNewBlockPicture(GameDriver game)
    {
        // This must run first, as it writes the file that the next line looks for.
        ScreenshotShareManager.shareImage(Best);
        // Single throws unless exactly one picture of this player is in the folder, so a share
        // that wrote nothing, or a leftover from an earlier one, stops the page instead of showing
        // a wrong picture.
        var file = Directory.GetFiles(game.Run.Folder.Shared, $"{Globals.userProfile.userId}_*.jpg").Single();
        var picture = BitmapSprite.Decode(File.ReadAllBytes(file));
        game.Run.Overlay.With(new Image(Color.Black).Stretched(), new Image(picture, Color.White).Sized(Canvas.Width));
        game.Wait(5);
    }

    /// <summary>
    /// The profile keeps the score as text, since it can have hundreds of digits. Parse throws if
    /// that text is empty or not a whole number. The game-over page multiplies by 5 before dividing
    /// by 6, so a best of 600 gives a score of 500.
    /// </summary>
    static BigInteger BestScore => BigInteger.Parse(Globals.userProfile.maxScore);

    /// <summary>
    /// With a best of 20, block 11 goes and block 17 comes. A best under 9 would make the
    /// eliminated exponent negative.
    /// </summary>
    static NewBlockUnlockScreenData WindowShift => new() { eliminatedBlockExp = Best - 9, addedBockExp = Best - 3 };

    static GameShareScreenData Boast => new() { bestScore = AbbreviationUtility.AbbreviateScore(BestScore, 9) };

    /// <summary>
    /// The two lists are matched by position and must stay equally long: block 2 is free, 20 costs
    /// 100, and so on up to 70 for 850.
    /// </summary>
    static BlockSelectionScreenData HeadStarts =>
        new() { blocksExp = [2, 20, 30, 40, 50, 60, 70], blocksCost = [0, 100, 250, 400, 550, 700, 850] };

    static NewMileStoneAchievedScreenData LevelUp(int exp) => new() { newBlockExp = exp, milestoneObj = Milestone };

    /// <summary>
    /// Takes a function for the data, not the data itself, so that Best and BestScore are read when
    /// the page runs rather than when it is listed.
    /// </summary>
    static GalleryPage OverBoard(ScreenType screen, Func<object>? data = null, double seconds = 3) =>
        new($"{screen}", game => Show(game, screen, data?.Invoke(), seconds));

    /// <summary>
    /// The wait after opening is one second less than the number given: the default of 3 waits 2
    /// seconds, and 1.95 waits 0.95. Keep the number at 1 or more, or the wait turns negative.
    /// </summary>
    static GameDriver Show(GameDriver game, ScreenType screen, object? data, double seconds = 3) =>
        game.Playing().Wait(3).Open(screen, data).Wait(seconds - 1);

    static void ShowSecondChance(GameDriver game)
    {
        // Set before the screen opens, so that the flag is already up when the screen reads it.
        Globals.doContinueGameOnRV = true;
        Show(game, ScreenType.GameOverScreen, null, seconds: 2.05);
    }
}
