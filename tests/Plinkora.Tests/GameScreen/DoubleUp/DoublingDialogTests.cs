/*
 * Opens each kind of doubling dialog with a price and checks what the player's tap costs, answers
 * and reports. Open builds the data for the named offer and hooks its onPop to the answers list,
 * so an empty list means that the dialog has not closed with an answer. The wallet is set before
 * the dialog opens.
 */
namespace Plinkora.Tests.GameScreen.DoubleUp;

public sealed class DoublingDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The full offer needs all 61 diamonds, while 30 are enough for the half offer. Only the
    /// selfPaying dialog takes the price itself, 70 - 61 = 9; the others answer true and leave the
    /// wallet as it was. A null answer stands for a Double that the wallet cannot cover, which
    /// keeps the dialog open.
    /// </summary>
    [Theory]
    [InlineData("full", 61, "Double", true, 61, "Du_Max Du_Max_Avail")]
    [InlineData("full", 60, "Double", null, 60, "")]
    [InlineData("full", 61, "No thanks", false, 61, "Du_Max")]
    [InlineData("half", 30, "Double", true, 30, "Du_Prv Du_Prv_Avail")]
    [InlineData("half", 29, "Close", false, 29, "Du_Prv")]
    [InlineData("mini", 61, "Double", true, 61, "DU")]
    [InlineData("selfPaying", 70, "Double", true, 9, "DU_Offers_Dia")]
    [InlineData("selfPaying", 60, "Double", null, 60, "")]
    public void An_offer_is_taken_only_with_its_price_in_hand(
        string offer,
        int diamonds,
        string tap,
        bool? answer,
        int left,
        string events
    )
    {
        Globals.userProfile.stars = diamonds;
        Open(offer).Wait(1);
        // Opening the dialog may send events of its own, so only those sent after this count are
        // compared.
        var sentBefore = game.AttributionEvents.Count;

        game.Tap(tap).Wait(0.5);

        Assert.Equal(answer is { } given ? [given] : [], answers);
        Assert.Equal(answer is null, game.Stack.Count > 0);
        Assert.Equal(left, Globals.userProfile.stars);
        Assert.Equal(events, string.Join(' ', game.AttributionEvents.Skip(sentBefore).Select(sent => sent.Name)));
    }

    [Theory]
    [InlineData("No thanks", true)]
    [InlineData("Double", false)]
    public void Only_an_offer_that_is_turned_down_is_followed_by_an_interstitial(string tap, bool isShown)
    {
        // Long enough after the launch for the interstitial to be due.
        game.Wait(130);

        Open("full").Wait(1).Tap(tap).Wait(1);

        Assert.Equal(isShown, game.IsInterstitialShowing);
    }

    [Fact]
    public void A_watched_video_doubles_for_free()
    {
        Open("selfPaying").Tap("Video").WatchVideo();

        Assert.Equal([true], answers);
        // The offer costs 61, so an untouched 100 shows that the video replaced the payment.
        Assert.Equal(100, Globals.userProfile.stars);
    }

    GameDriver Open(string offer)
    {
        var milestone = new MilestoneDef { duCost = 61 };
        (ScreenType Screen, DoublingData Data) dialog = offer switch
        {
            "mini" => (
                ScreenType.MiniMilestoneScreen,
                new MiniMilestoneScreenData { blockExp = 9, milestoneObj = milestone }
            ),
            "selfPaying" => (
                ScreenType.BlockDoubleUpSreen,
                new BlockDoubleUpSreenData { currentBlockExp = 9, doubleUpCost = 61 }
            ),
            _ => (
                ScreenType.DoubleUpScreen,
                new DoubleUpScreenData
                {
                    blockExp = 9,
                    isMaxDU = offer == "full",
                    milestoneObj = milestone,
                }
            ),
        };
        // The with expression copies the record with its runtime type, so the fields of the
        // particular dialog survive although Data is typed as the shared base.
        return game.Open(dialog.Screen, dialog.Data with { onPop = answers.Add });
    }
}
