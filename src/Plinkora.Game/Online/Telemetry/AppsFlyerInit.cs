/*
 * Ties attribution to the player's id, starts the service and folds its reports into the shared
 * profile. The id is handed over before the start, whose callback sends each outcome to the
 * success or the failure handler. Conversion and link-open reports both end in Record, which
 * changes Globals.userProfile, passes it to AppManager and logs the result. Failures go only to
 * the service's error log.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Telemetry;

/// <summary>Starts the attribution service, and writes its reports of where the player came from into the profile.</summary>
public sealed class AppsFlyerInit
{
    const string Organic = "Organic";
    const string Unknown = "NA";

    public static AppsFlyerInit instance => Run.Current.Shared<AppsFlyerInit>();

    public void init()
    {
        Outside.Attribution.SetCustomerUserId(Globals.userProfile.userId);
        Outside.Attribution.Start(report =>
        {
            if (report.Succeeded)
                onConversionDataSuccess(report.Value);
            else
                onConversionDataFail(report.Error.Message);
        });
    }

    /// <summary>The install's report. It is dropped during a sign-in, which is about to replace the profile.</summary>
    public void onConversionDataSuccess(string conversionData)
    {
        if (!Globals.isLoginProcess)
            Log.Guard(nameof(onConversionDataSuccess), () => Record(conversionData, "Conversion"));
    }

    public void onConversionDataFail(string error) => Outside.Attribution.LogError(nameof(onConversionDataFail), error);

    /// <summary>The report of a launch through a link.</summary>
    public void onAppOpenAttribution(string attributionData)
    {
        if (Log.Guard(nameof(onAppOpenAttribution), () => Record(attributionData, "Open")))
            Outside.Attribution.SetCustomerUserId(Globals.userProfile.userId);
    }

    public void onAppOpenAttributionFailure(string error) =>
        Outside.Attribution.LogError(nameof(onAppOpenAttributionFailure), error);

    static void Record(string json, string kind)
    {
        var profile = Globals.userProfile;
        // A null read becomes an empty report, so network, campaign and site id stay as they are
        // and only afId is refreshed.
        var report = Json.TryRead<JsonObject>(json) ?? [];
        if (report.ContainsKey("af_status"))
        {
            // An Organic status clears campaign and site id whatever else the report says.
            // Otherwise, a report with media_source "x" and no campaign key sets the network to x
            // and keeps the held campaign.
            var isOrganic = (string?)report["af_status"] == Organic;
            profile.network = isOrganic ? Organic : Read("media_source", profile.network);
            profile.campaign = isOrganic ? "" : Read("campaign", profile.campaign);
            profile.siteId = isOrganic ? "" : Read("af_siteid", profile.siteId);
        }
        profile.afId = Outside.Attribution.InstallId;
        AppManager.instance.updateUserProfile(profile, false);
        Log.General(
            $"User App {kind} Attribution Details, Network: {profile.network}, Campaign: {profile.campaign}, Site Id: {profile.siteId}"
        );

        // A key that is present wins even when its value is null, which gives NA; an absent key
        // keeps the held value, or NA if that is null too.
        string Read(string key, string? held) => (report.ContainsKey(key) ? (string?)report[key] : held) ?? Unknown;
    }
}
