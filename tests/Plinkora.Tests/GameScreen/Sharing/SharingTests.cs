/*
 * Checks what sharing leaves behind: the file in the shared folder, the text on the clipboard, and
 * the reward for the first share of the poster. OpenShareDialog opens the dialog and counts its
 * closing in pops, while other tests call the sharing classes directly. Failures to write are
 * staged through the file system, by putting a directory where a file should go, or a file where a
 * folder should be.
 */
namespace Plinkora.Tests.GameScreen.Sharing;

public sealed class SharingTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    int pops;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_share_is_paid_as_it_is_booked_and_later_ones_are_not_paid()
    {
        // The wait ends when the key is seen as stored, and the balance must be 150 by then,
        // before any further wait: the 50 comes with the booking.
        OpenShareDialog().Tap("SHARE").Tap("SHARE").WaitUntil(() => Prefs.GetInt("RewardShareDone") == 100);
        Assert.Equal(150, Globals.userProfile.stars);
        Assert.True(game.Wait(2).Sees("150"));

        Assert.True(OpenShareDialog().Sees("Share with friends and family."));
        game.Tap("SHARE").Wait(1);

        Assert.Equal((150, 2, 0), (Globals.userProfile.stars, pops, game.Stack.Count));
        Assert.StartsWith("Checkout my New High Score.\n", game.Host.Clipboard);
    }

    [Fact]
    public void Closing_right_after_the_share_keeps_the_reward_for_another_time()
    {
        OpenShareDialog().Tap("SHARE").Wait(0.7).Back().Wait(2);

        // A key still at 0 keeps the reward open.
        Assert.Equal((100, 0, 1), (Globals.userProfile.stars, Prefs.GetInt("RewardShareDone"), pops));
    }

    [Fact]
    public void A_poster_that_cannot_be_written_is_neither_shared_nor_paid_for()
    {
        // A directory of the same name makes writing the poster fail.
        Directory.CreateDirectory(game.Run.Folder.PathOf("shareImage.jpg"));

        OpenShareDialog().Tap("SHARE").Wait(3);

        Assert.Equal((100, "", 0), (Globals.userProfile.stars, game.Host.Clipboard, pops));
    }

    [Fact]
    public void A_poster_that_is_there_already_is_shared_unchanged()
    {
        File.WriteAllText(game.Run.Folder.PathOf("shareImage.jpg"), "earlier");

        GameShare.SharePoster();

        Assert.Equal("earlier", File.ReadAllText(Path.Combine(game.Run.Folder.Shared, "shareImage.jpg")));
    }

    /// <summary>
    /// The value is two to the power of exp: 11 gives 2048, and 14 gives 16384, written 16K. For
    /// 818 the name takes the infinity sign.
    /// </summary>
    [Theory]
    [InlineData(11, "u1_2048.jpg")]
    [InlineData(14, "u1_16K.jpg")]
    [InlineData(818, "u1_∞.jpg")]
    public void A_block_is_shared_as_a_picture_named_by_its_plain_value(int exp, string file)
    {
        Globals.userProfile.userId = "u1";

        ScreenshotShareManager.shareImage(exp);

        Assert.NotNull(BitmapSprite.Decode(File.ReadAllBytes(Path.Combine(game.Run.Folder.Shared, file))));
    }

    [Fact]
    public void A_new_block_that_cannot_go_into_the_shared_folder_leaves_its_text_and_says_so()
    {
        File.WriteAllText(game.Run.Folder.Shared, "a file where the folder belongs");
        var shift = new NewBlockUnlockScreenData { eliminatedBlockExp = 1, addedBockExp = 7 };

        game.Open(ScreenType.NewBlockUnlockScreen, shift).Wait(2).Tap("Share").Wait(1);

        Assert.True(game.Sees("Text copied to the clipboard.\nThe file could not be saved."));
        Assert.StartsWith(Texts.shareTextGame, game.Host.Clipboard);
    }

    [Fact]
    public void A_failed_upload_takes_the_waiting_dialog_down_and_shares_nothing()
    {
        ScreenshotShareManager.shareImageToFB(14);
        Assert.Equal([ScreenType.Loader], game.Stack);

        // The loader is up at once and must be gone within a tenth of a second.
        Assert.Empty(game.Wait(0.1).Stack);
        Assert.Equal("", game.Host.Clipboard);
    }

    GameDriver OpenShareDialog() =>
        game.Open(ScreenType.GameShareDialog, new GameShareScreenData { bestScore = "64", onPop = () => pops++ });
}
