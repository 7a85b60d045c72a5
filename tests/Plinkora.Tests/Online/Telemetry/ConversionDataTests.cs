/*
 * Checks how attribution reports from AppsFlyer change the network, campaign and site id of the
 * player. Each test hands a JSON report straight to a callback of AppsFlyerInit.instance and reads
 * the outcome from the game that was started for it, through Origin. Only the first test quits the
 * game, to look at the stored profile instead.
 */
namespace Plinkora.Tests.Online.Telemetry;

public sealed class ConversionDataTests : IDisposable
{
    const string Paid = """{"af_status":"Non-organic","media_source":"posters","campaign":"spring","af_siteid":null}""";

    readonly GameDriver game = GameDriver.AtHome();

    string Origin => $"{game.Player.network}/{game.Player.campaign}/{game.Player.siteId}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_installation_is_stored_as_organic()
    {
        var stored = game.Quit().StoredProfile;

        Assert.Equal(("Organic", Outside.Attribution.InstallId), (stored?.network, stored?.afId));
    }

    /// <summary>
    /// A null af_siteid gives NA while a missing one leaves the site empty. Without af_status even
    /// a campaign that is named is ignored, and a campaign that is a number counts as missing.
    /// </summary>
    [Theory]
    [InlineData(Paid, "posters/spring/NA")]
    [InlineData("""{"af_status":"Non-organic","campaign":"spring"}""", "Organic/spring/")]
    [InlineData("""{"campaign":"spring"}""", "Organic//")]
    [InlineData("""{"af_status":"Non-organic","media_source":"posters","campaign":7}""", "posters//")]
    public void A_report_changes_only_what_it_names(string report, string origin)
    {
        AppsFlyerInit.instance.onConversionDataSuccess(report);

        Assert.Equal(origin, Origin);
    }

    [Fact]
    public void A_sign_in_drops_the_installs_report_but_not_that_of_a_link()
    {
        Globals.isLoginProcess = true;

        AppsFlyerInit.instance.onConversionDataSuccess(Paid);
        Assert.Equal("Organic//", Origin);

        AppsFlyerInit.instance.onAppOpenAttribution(Paid);
        Assert.Equal("posters/spring/NA", Origin);
    }
}
