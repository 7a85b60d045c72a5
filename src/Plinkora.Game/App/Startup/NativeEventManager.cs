/*
 * Records pauses and resumes in Globals, and on a resume starts a user session and may show an
 * interstitial. Separately, getIPLocation asks for the player's location: ReadLocation turns the
 * reply into a country or a logged refusal, and Settle stores the result in the profile. Pauses
 * and most of the resume work are ignored while the splash scene is current.
 */
using System.Text.Json;

namespace Plinkora.Game.App.Startup;

/// <summary>Follows the app into the background and back, and finds out where a new player lives.</summary>
public sealed class NativeEventManager : Node
{
    sealed record Location(string? country, string? regionName);

    public static NativeEventManager instance => Run.Current.Shared<NativeEventManager>();

    static bool IsStartingUp => Scenes.CurrentName == SceneTable.Splash;

    /// <summary>Asks for the player's country and puts it into the profile when the answer comes.</summary>
    public void getIPLocation()
    {
        // Raised before the request, so that the callback can lower it however soon it runs.
        Globals.fetchingLocation = true;
        Outside.Country.Locate(reply =>
        {
            Globals.fetchingLocation = false;
            if (ReadLocation(reply) is { country: { } country } location)
                Settle(country, location.regionName);
        });
    }

    public void ReceivedMemoryWarning(string message) => Globals.isMemoryWarning = true;

    protected override void OnPause()
    {
        if (IsStartingUp)
            return;
        Globals.appBGDT = Clock.Now;
        Globals.IsAppInFG = false;
    }

    protected override void OnResume()
    {
        // Set even during the splash scene, unlike the rest of the resume work.
        Globals.IsAppInFG = true;
        if (IsStartingUp)
            return;
        // A failure in the session or ad code is logged and goes no further; if the session start
        // throws, the ad steps are skipped.
        try
        {
            AppManager.instance.userSessionStarts();
            AdsManager.instance.ResetInterstitialOnBG();
            if (!Globals.blockInterstitialAds)
                AdsManager.instance.showInterstitial(AdPlacements.ReturnFromBG);
        }
        catch (Exception error)
        {
            Log.Console($"{error}");
        }
    }

    protected override void OnQuit() => Log.Console("Applicaion going to be killed");

    static Location? ReadLocation(WebReply reply)
    {
        if (!reply.Succeeded)
            return Refuse($"HTTP error {reply.Status}: {reply.Error}");
        if (reply.Text == "")
            return Refuse("Empty JSON");
        try
        {
            // The JSON text null gives a null object, and a reply with only a regionName has no
            // country; both are refused. A missing region is accepted.
            return Json.Read<Location>(reply.Text) switch
            {
                null => Refuse("JSON parse returned null"),
                { country: null or "" } => Refuse("'country' missing in response"),
                var location => location,
            };
        }
        catch (JsonException error)
        {
            return Refuse($"Exception: {error.Message}\n{error.StackTrace}");
        }

        // Returns null as a Location, so that a refusal can be logged and returned in one
        // expression.
        static Location? Refuse(string reason)
        {
            Log.Console($"[IP] {reason}");
            return null;
        }
    }

    static void Settle(string country, string? region)
    {
        // Without a profile the answer is dropped, including the privacy flag below.
        if (DatabaseManager.instance.GetUserProfile(false) is not { } profile)
            return;
        if (country == "United States" && !string.IsNullOrEmpty(region))
        {
            // California sets the flag, while a state outside the list, such as Texas, is only
            // logged. Nothing here clears a flag set earlier.
            if (UIGlobals.privacyPolicyUSStates.Contains(region))
                Prefs.SetInt("CCPA", Status.YES);
            Log.Console($"[IP] State: {region}");
        }
        profile.country = country;
        AppManager.instance.updateUserProfile(profile, true);
    }
}
