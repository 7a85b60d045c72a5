/*
 * Clears the preference store at a sign-out in three steps: values to keep are read into memory,
 * DeleteAll empties the store, and they are written back. Anything to be kept must therefore be
 * read before the wipe. While the legacy database is the store, its profile and daily rewards are
 * forgotten too; a sign-in only marks its features stale.
 */
namespace Plinkora.Game.App.Storage;

public sealed partial class DatabaseManager
{
    /// <summary>Wipes the player's local data at a sign-out, keeping what belongs to the installation.</summary>
    public void CleanLocalDataBaseOnFBLogout()
    {
        // The version is the running one, not the stored one, so IsLeftByEarlierVersion finds no
        // lower number and does not take the emptied store for an earlier version's.
        Dictionary<string, int> kept = new()
        {
            ["custom_first_open"] = Prefs.GetInt("custom_first_open", Status.NO),
            [DefaultPreferences.InstallVersionKey] = Globals.AppVersionNumeric,
        };
        foreach (
            var key in (string[])
                [
                    AppManager.SignInRewardKey,
                    GameShareDialog.RewardTakenKey,
                    "isReview",
                    TutorialManager.tutorialStateKey,
                ]
        )
            kept[key] = Prefs.GetInt(key);
        if (Prefs.GetInt(UIGlobals.shareRewardKey) is > 0 and var shareReward)
            kept[UIGlobals.shareRewardKey] = shareReward;
        // Whatever number was stored comes back as YES; an absent key stays absent.
        if (Prefs.HasKey(AppManager.NotificationRewardKey))
            kept[AppManager.NotificationRewardKey] = Status.YES;
        var pushRegistered = Prefs.GetString("isAPNSRegistered");
        // The cloud may still offer a gift that was given here, should its owner sign in again.
        var spentGift = Prefs.GetString(FirebaseManager.SpentGiftKey);
        var installed = Prefs.GetDate(DefaultPreferences.InstallDateKey) ?? Clock.Now;
        Utillites.loadSettings();

        RecordWriter.instance.DeleteAll();

        foreach (var (key, value) in kept)
            Prefs.SetInt(key, value);
        Prefs.SetString("isAPNSRegistered", pushRegistered);
        if (spentGift != "")
            Prefs.SetString(FirebaseManager.SpentGiftKey, spentGift);
        Prefs.SetDate(DefaultPreferences.InstallDateKey, installed);
        Utillites.saveSettings();
        Globals.GiftInboxCount = 0;

        ResetMilestones();
        Legacy?.ForgetProfile();
        Legacy?.ForgetDailyRewards();
    }

    public void CleanLocalDataBaseOnFBLogin() => Legacy?.MarkFeaturesStale();
}
