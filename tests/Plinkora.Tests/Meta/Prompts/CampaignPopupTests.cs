namespace Plinkora.Tests.Meta.Prompts;

public sealed class CampaignPopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
    int pops;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_share_pays_after_a_wait_or_on_the_return_and_later_ones_do_not(bool leavesApp)
    {
        Assert.True(Open(PopUpType.SHARE).Sees("+50"));
        Assert.False(game.Tap("Share Now").Wait(1).Sees("Claim"));
        Assert.True(File.Exists(Path.Combine(game.Run.Folder.Shared, "shareImage.jpg")));

        _ = leavesApp ? game.Minimise().Restore() : game.Wait(3.5);

        Assert.False(game.Sees("No thanks"));
        Assert.True(game.Tap("Claim").Wait(1).Sees("You have been rewarded with 50 Diamonds."));
        Assert.Empty(game.Tap("Ok").Wait(1).Stack);

        Open(PopUpType.SHARE).Tap("Share Now").Wait(5);
        Assert.Equal((false, false), (game.Sees("+50"), game.Sees("Claim")));
        game.Tap("No thanks");
        Assert.Equal((150, 2), (Globals.userProfile.stars, pops));
        Assert.Equal(2, game.AnalyticsEvents.Count(logged => logged.Name == "Share_PopUp"));
    }

    [Fact]
    public void A_share_that_failed_offers_no_reward()
    {
        Directory.CreateDirectory(game.Run.Folder.PathOf(GameShare.PictureFile));

        Assert.False(Open(PopUpType.SHARE).Tap("Share Now").Wait(5).Sees("Claim"));
    }

    [Fact]
    public void A_campaign_that_is_due_opens_with_the_board_and_not_again_once_answered()
    {
        game.AsRegular().Host.Time.Advance(TimeSpan.FromMinutes(11));

        game.Plant("10 9", current: 1).WaitFor(ScreenType.AdsPopup).Tap("No thanks").Wait(1);

        Assert.Equal("10 9 1 0 0", game.Shoot(2).BoardRows);
        Assert.Empty(game.Load(SceneTable.Game).Stack);
    }

    [Fact]
    public void A_reward_that_is_not_defined_is_neither_announced_nor_used_up()
    {
        Open(PopUpType.SHARE).Tap("Share Now").Wait(5);
        Assert.IsType<FeaturesConfig>(AppManager.instance.GetFeaturesConfig(FeaturesTypes.RewardDef)).tag1 = "[]";

        game.Tap("Claim").Wait(1);

        Assert.Empty(game.Stack);
        Assert.Equal((100, false), (Globals.userProfile.stars, Prefs.HasKey("RewardOnShare")));
        Assert.Empty(Open(PopUpType.SHARE).Visible<DiamondAmount>());
    }

    [Fact]
    public void The_sign_in_campaign_closes_when_the_sign_in_returns()
    {
        Open(PopUpType.FB_LOGIN)
            .Tap("Accept")
            .WaitFor(ScreenType.LocalAccountScreen)
            .Back()
            .WaitFor(ScreenType.InfoDialog)
            .Back()
            .Wait(1);

        Assert.Empty(game.Stack);
        Assert.Equal((1, 1), (pops, Prefs.GetInt(PopUpType.FB_LOGIN)));
    }

    GameDriver Open(string type) =>
        game.Open(
            ScreenType.AdsPopup,
            new AdsPopupData { popupObj = AppManager.instance.GetPopUpByType(type), onPop = () => pops++ }
        );
}
