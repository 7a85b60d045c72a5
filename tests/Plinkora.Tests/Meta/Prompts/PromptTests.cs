namespace Plinkora.Tests.Meta.Prompts;

public sealed class PromptTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular(exp: 16);

    static AppManager App => AppManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_share_campaign_spares_a_new_player_then_shows_six_times_fifteen_hours_apart()
    {
        Assert.False(Pass(minutes: 9).getPopUp().doShow);
        Pass(minutes: 1);
        for (var shown = 0; shown < 6; shown++)
        {
            var popUp = App.getPopUp();
            Assert.Equal((true, PopUpType.SHARE), (popUp.doShow, popUp.PopUpType));
            App.performActionOnPopUp(popUp);
            Assert.False(Pass(hours: 14).getPopUp().doShow);
            Pass(hours: 1);
        }
        Assert.False(App.getPopUp().doShow);
    }

    [Fact]
    public void A_rating_prompt_holds_campaigns_back_for_six_hours()
    {
        App.onNativeRatePopUpCancel(App.getRatePopUp());

        Assert.False(Pass(hours: 6).getPopUp().doShow);
        Assert.True(Pass(minutes: 1).getPopUp().doShow);
    }

    [Theory]
    [InlineData(null, 7, 0)]
    [InlineData(2, 15, 1)]
    [InlineData(4, 10, 0)]
    [InlineData(5, 30, 1)]
    public void The_answer_to_a_rating_prompt_sets_the_day_of_the_next(int? stars, int days, int reviewed)
    {
        if (stars is { } given)
            App.onNativeRatePopUpShown(App.getRatePopUp(), given);
        else
            App.onNativeRatePopUpCancel(App.getRatePopUp());
        game.Restart().WaitForHome();

        Assert.Equal(reviewed, Prefs.GetInt("isReview"));
        Assert.False(Pass(hours: days * 24 - 13).doShowRatePopUpOnMerge());
        Assert.True(Pass(hours: 1).doShowRatePopUpOnMerge());
    }

    [Fact]
    public void Rating_waits_for_the_level_and_for_ten_minutes_after_a_review_campaign()
    {
        App.performActionOnPopUp(App.GetPopUpByType(PopUpType.APP_REVIEW));
        Assert.False(Pass(minutes: 9).doShowRatePopUpOnMerge());
        Assert.True(Pass(minutes: 1).doShowRatePopUpOnMerge());

        Globals.userProfile.exp = 15;
        Assert.False(App.doShowRatePopUpOnMerge());
    }

    [Fact]
    public void A_new_name_is_suggested_every_ten_days()
    {
        Assert.True(App.doShowNameChangerPopup());
        Assert.False(Pass(hours: 239).doShowNameChangerPopup());
        Assert.True(Pass(hours: 1).doShowNameChangerPopup());
    }

    [Fact]
    public void The_daily_reward_opens_itself_once_a_day_until_its_ladder_is_done()
    {
        Assert.Equal((false, true), (App.isNewDailyRewardAvailable(true), App.isNewDailyRewardAvailable(false)));
        Assert.True(Pass(minutes: 5).isNewDailyRewardAvailable(true));

        Prefs.SetDate("lastDailyRewardPopupDTKey_rv", Clock.Now);
        Assert.False(Pass(hours: 11).isNewDailyRewardAvailable(true));
        Assert.True(Pass(hours: 1).isNewDailyRewardAvailable(true));

        Prefs.SetInt("currentDailyRewardKey_rv", 5);
        Assert.False(App.isNewDailyRewardAvailable(true));
    }

    [Fact]
    public void The_forced_leaderboard_comes_due_by_itself_and_only_once()
    {
        Globals.isIntrusiveLBActive = true;
        Assert.False(App.isForcedLBDisplayPending());

        Pass(minutes: 10);
        game.Wait(12);
        Assert.True(UIGlobals.lbPopupPending);

        App.setLBPopupStatus(done: true);
        Assert.False(Pass(hours: 49).isForcedLBDisplayPending());
    }

    AppManager Pass(int hours = 0, int minutes = 0)
    {
        game.Host.Time.Advance(new TimeSpan(hours, minutes, 0));
        return App;
    }
}
