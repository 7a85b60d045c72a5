namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    public void updateConsentStatus(int status)
    {
        Globals.userProfile.adConsent = status;
        updateUserProfile(Globals.userProfile, false);
        ApplovinManager.instance.updateApplovinConsent();
        if (!Globals.userProfile.ConsentsToAds())
            logAnalyticsEvents("Consent_OFF", true);
    }

    public void updateHideMeStatus(int status)
    {
        Globals.userProfile.hideMe = status;
        updateUserProfile(Globals.userProfile, false);
        // The cached lists would go on showing the player, or leaving them out, for days.
        clearSaveData();
        if (Globals.userProfile.IsHidden())
            logAnalyticsEvents("Hide_Me", true);
    }

    /// <summary>Whether the player lives where the privacy choices must be offered.</summary>
    public bool isPrivacyApplied() =>
        Prefs.HasKey("CCPA") || Texts.euCountriesList.Split(',').Contains(Globals.userProfile.country);

    /// <summary>Deletes the player's cloud profile. The local data is the caller's business.</summary>
    public void removeMyData(CallBackDelegate callBackMethod)
    {
        if (FirebaseManager.firestore is not { } cloud)
        {
            callBackMethod(Constants.Failure, null);
            return;
        }
        ProfileSync.instance.Delete(
            cloud,
            deleted =>
            {
                if (deleted)
                    Log.General("removeMyData from firebase");
                callBackMethod(deleted ? Constants.Success : Constants.Failure, null);
                logAnalyticsEvents("Remove Me", true);
            }
        );
    }

    /// <summary>Sends a written review, replacing the player's earlier one.</summary>
    public void logUserReview(string review, int stars)
    {
        var profile = Globals.userProfile;
        FirebaseManager.SaveData(
            "UserFeedback",
            profile.userId,
            new()
            {
                ["Review"] = review,
                ["stars"] = stars,
                ["dt"] = Clock.Now.ToString(UIGlobals.DateTimeFormate),
                ["instVer"] = profile.installVersion,
                ["appVer"] = Globals.AppVersionNumeric,
                ["country"] = profile.country,
                ["os"] = Globals.os,
            }
        );
        SendAttributionEvent("UserFeedback", ("stars", stars), ("Review", review));
    }
}
