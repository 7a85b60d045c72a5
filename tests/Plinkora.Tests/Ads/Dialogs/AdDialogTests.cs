/*
 * Opens the dialogs around ads directly and checks when they pay, what they answer and that they
 * leave the stack empty. Each test gets its own driver with 100 diamonds; the dialogs' callbacks
 * feed two fields, a list of answers and a count of payments. Comparing the whole list or the
 * exact count also catches a callback that runs twice. The waits are chosen just before and just
 * after the moment a dialog acts.
 */
namespace Plinkora.Tests.Ads.Dialogs;

public sealed class AdDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular(diamonds: 100);
    readonly List<bool> answers = [];
    int paid;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_ad_break_pays_once_and_only_when_its_card_has_closed()
    {
        OpenNotice(() => ApplovinManager.instance.ShowInterstitial(AdPlacements.OnAdBreak));
        Assert.True(game.Wait(0.9).Sees("+1"));

        // A minute with the card still open must not pay; the payment hangs on the closing, not on
        // a timer.
        game.Wait(60);
        Assert.Equal(0, paid);

        Assert.Empty(game.CloseInterstitial().Stack);
        game.Wait(5);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_dismissed_notice_leaves_no_wait_behind_and_one_without_a_card_still_pays()
    {
        var asked = 0;
        OpenNotice(() => asked++).Wait(0.5).Back();

        // The first notice was dismissed after 0.5 seconds. Had its wait lived on, the count of
        // requests would be 2 here instead of 1.
        OpenNotice(() => asked++).Wait(3.2);
        Assert.Equal((1, 0), (asked, paid));

        // The callback shows no interstitial, so nothing will ever close. The notice must then pay
        // by itself between 3.2 and 3.5 seconds after opening.
        game.Wait(0.3);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_double_offer_outlasts_an_unfinished_video()
    {
        game.Open(ScreenType.Reward2xOfferScreen, new Reward2xOfferScreenData { gemsQty = 30, onPop = answers.Add });

        game.Tap("Claim x2").LeaveVideo().Tap("Claim x2").WatchVideo();

        // The video left early must give no answer at all, not even false, and the offer must
        // still be there for the second tap.
        Assert.Equal([true], answers);
        Assert.Empty(game.Stack);
    }

    [Theory]
    [InlineData(150, 3, true)]
    [InlineData(0, 1, false)]
    public void The_video_offer_pays_for_each_video_until_it_has_done_its_job(int required, int videos, bool answer)
    {
        game.Open(
            ScreenType.VideoOfferScreen,
            new VideoOfferScreenData { requireGems = required, onPop = answers.Add }
        );

        // Starting from 100, videos of 20 each lead to 120, 140 and 160, so the third is the first
        // to reach the 150 required. With nothing required, one video ends the offer and the
        // answer is false.
        for (var i = 0; i < videos; i++)
            game.Tap("Watch").WatchVideo();
        // The reward dialog may still lie on top and would keep the stack from being empty.
        if (game.Sees("REWARD"))
            game.Back();

        Assert.Equal([answer], answers);
        Assert.Equal(100 + 20 * videos, Globals.userProfile.stars);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void The_tracking_prompt_leads_to_the_system_settings_and_notes_when_it_closed()
    {
        game.Open(ScreenType.ATTSettingsPopup).Tap("Continue").Tap("Open Settings");

        Assert.Equal("app-settings:", Assert.Single(game.Host.OpenedAddresses).OriginalString);
        Assert.NotNull(Prefs.GetDate("ATTPopupDt"));
        // Only the last two events are compared, as starting the game may have logged others.
        Assert.Equal(["ATT_Post_Shown", "ATT_Post_Setting"], game.AnalyticsEvents.Select(e => e.Name).TakeLast(2));
        Assert.Empty(game.Stack);
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Choose \"Allow\" when asked")]
    public void The_first_tracking_prompt_can_be_continued_once_there_was_time_to_read_it(string button)
    {
        var pops = 0;
        game.Do(() =>
            ScreensManager.instance.pushScreen(ScreenType.ATTFirstPopup, new ATTFirstPopupData { onPop = () => pops++ })
        );

        // The same tap is ignored after 0.6 seconds and accepted after 1.1. The count of pops
        // shows that the early one was not remembered.
        Assert.NotEmpty(game.Wait(0.6).Tap(button).Stack);
        Assert.Empty(game.Wait(0.5).Tap(button).Stack);
        Assert.Equal((1, true), (pops, Prefs.HasKey("ATTPopupDt")));
    }

    GameDriver OpenNotice(Action showInterstitial) =>
        game.Do(() =>
            ScreensManager.instance.pushScreen(
                ScreenType.AdBreakScreen,
                new AdBreakScreenData { showInterstial = showInterstitial, onPop = () => paid++ }
            )
        );
}
