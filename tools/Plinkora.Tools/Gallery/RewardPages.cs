/*
 * Lists the gallery pages for quests, daily rewards, the video reward and the ads popup. Each
 * entry pairs a page name with steps that drive a running game until that page shows. Helpers set
 * up progress or preferences first, then tap or open, and pages in different states of one screen
 * share a helper.
 */
namespace Plinkora.Tools.Gallery;

sealed class RewardPages : IGallerySection
{
    /// <summary>
    /// The plain quest page is the reward page with one more step: Back closes the dialog that the
    /// claim left open.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new(nameof(ScreenType.DailyQuestScreen), game => ShowQuests(game).Back().Wait(1)),
            new("DailyQuestScreen-reward", game => ShowQuests(game)),
            GalleryPage.Of(ScreenType.DailyRewardRvScreen),
            new("DailyRewardRvScreenClimbing", ShowLadderUnderWay),
            new(nameof(ScreenType.DailyRewardManager), ShowStreak),
            new("DailyRewardManager-reward", ClaimStreak),
            new("Home-video-reward", game => game.Tap("Video").WatchVideo()),
            new(nameof(ScreenType.AdsPopup), game => ShowCampaign(game, PopUpType.SHARE)),
            new("AdsPopupSignIn", game => ShowCampaign(game, PopUpType.FB_LOGIN)),
            new("AdsPopupReview", game => ShowCampaign(game, PopUpType.APP_REVIEW)),
        ];

    /// <summary>Claims the first quest that is done, and leaves the dialog of its reward open.</summary>
    static GameDriver ShowQuests(GameDriver game)
    {
        var quests = DailyQuestManager.instance;
        // Progress is reported before the page opens, so that the tap on Claim finds a finished
        // quest.
        quests.updateDailyQuestData(DailyQuestTypes.Merge, 150);
        quests.updateDailyQuestData(DailyQuestTypes.powerup, 2);
        quests.updateDailyQuestData(DailyQuestTypes.Video, 1);
        return game.Tap("Quests").Wait(1).Tap("Claim").Wait(1);
    }

    static void ShowLadderUnderWay(GameDriver game) =>
        game.Tap("Rewards").Wait(1).Tap("FreeReward").Wait(2).Tap("Step1").WatchVideo().Wait(1);

    static void ShowStreak(GameDriver game)
    {
        // The stored day must be in place before the screen opens on it.
        Prefs.SetInt("currentDailyRewardKey", 2);
        game.Wait(3).Open(ScreenType.DailyRewardManager);
    }

    static void ClaimStreak(GameDriver game)
    {
        ShowStreak(game);
        game.Tap("Claim").Wait(1);
    }

    static void ShowCampaign(GameDriver game, string type) =>
        game.Open(ScreenType.AdsPopup, new AdsPopupData { popupObj = AppManager.instance.GetPopUpByType(type) });
}
