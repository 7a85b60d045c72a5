namespace Plinkora.Tests.GameScreen.Popups;

public sealed class InGamePopupTests
{
    [Theory]
    [InlineData(16, 300, 1, 6)]
    [InlineData(16, 300, 5, 2)]
    [InlineData(15, 300, 1, null)]
    [InlineData(16, 200, 1, null)]
    public void A_rating_is_asked_for_on_the_turn_after_five_merges(int exp, int secondsPlayed, int merges, int? turn)
    {
        using var game = GameDriver.AtHome().AsRegular(exp).Plant($"{exp}", current: exp).Wait(secondsPlayed);
        var popups = InGamePopupManager.instance!;

        var answers = Enumerable.Range(0, 20).Select(_ => popups.onMergeCheckAndShowPopup(merges)).ToList();

        Assert.Equal(turn, answers.Contains(true) ? answers.IndexOf(true) + 1 : null);
        Assert.Equal(turn is not null, Globals.blockInterstitialAds);
    }
}
