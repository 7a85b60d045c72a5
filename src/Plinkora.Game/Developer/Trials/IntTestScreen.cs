/*
 * Shows how many interstitials each counter in Globals has recorded and which bidding test is in
 * force. Both readouts are written by updateInfoTexts, which runs on opening, on a timer and after
 * Test B is chosen. The buttons can also show an ad directly, open the ad debugger or switch
 * tests.
 */
namespace Plinkora.Game.Developer.Trials;

public sealed record IntTestScreenData;

/// <summary>Counts the interstitials of the bidding test, and shows one at once, whatever the timing rules say.</summary>
public sealed class IntTestScreen : DeveloperPage<IntTestScreenData>
{
    const float RefreshSeconds = 2;

    readonly Readout counters = new();
    readonly Readout currentTestText = new();

    public IntTestScreen()
        : base("INTERSTITIALS")
    {
        Section(
            "SHOWN SO FAR",
            counters,
            Grid(
                2,
                Tile(Icons.Play, "Show one now", OnBtnShowINT),
                Tile(Icons.Search, "Ad debugger", ApplovinManager.instance.initMaxSdkDebug)
            )
        );
        Section(
            "BIDDING TEST",
            currentTestText,
            Grid(2, Tile(Icons.Restart, "Test A", OnBtnSetTestA), Tile(Icons.Bolt, "Test B", OnBtnSetTestB))
        );
    }

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        updateInfoTexts();
        // The counters are plain values that announce no change, so they are read again every two
        // seconds. The first call above fills the readouts without that wait.
        Opening.Every(RefreshSeconds, updateInfoTexts);
    }

    /// <summary>
    /// An ad is requested only if one is already loaded; otherwise a dialog says so. It is shown
    /// under the pause screen's placement.
    /// </summary>
    static void OnBtnShowINT()
    {
        if (ApplovinManager.instance.isInterstitialLoaded())
            ApplovinManager.instance.ShowInterstitial(AdPlacements.PausedScreen);
        else
            InfoDialog.Show("No Ad", "INT not loaded for INT ad unit: ");
    }

    /// <summary>
    /// The choice is saved before the dialog appears, because the dialog is handed the request to
    /// quit.
    /// </summary>
    static void OnBtnSetTestA()
    {
        Globals.isApplovinINTBidTest = false;
        Prefs.SetInt("TestB", Status.NO);
        Prefs.Save();
        InfoDialog.Show("Restart", "Plz Restart the app", Run.Current.RequestQuit);
    }

    void OnBtnSetTestB()
    {
        Globals.isApplovinINTBidTest = true;
        updateInfoTexts();
    }

    void updateInfoTexts()
    {
        counters.Show(
            $"High INT count: {Globals.intHigh}",
            $"Med INT count: {Globals.intMed}",
            $"Main INT count: {Globals.intMain}",
            $"Existig INT count: {Globals.intOld}"
        );
        currentTestText.Show($"Test Name: Test {(Globals.isApplovinINTBidTest ? "B" : "A")}");
    }
}
