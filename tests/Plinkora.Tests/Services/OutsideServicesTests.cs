/*
 * Checks the outside services as a whole, started from a ServiceBench on a temporary folder. Most
 * tests let the bench run background work at once on the test's thread, which makes the order of
 * events certain. The two that need a server that hangs use real threads and a local listener.
 * Answers reach the test only while bench.Answer runs the posted actions, and starting the same
 * bench again stands for the next launch of the game.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Plinkora.Tests.Services;

public sealed class OutsideServicesTests
{
    [Fact]
    public void A_service_can_be_made_failing_silent_or_slow()
    {
        using var bench = new ServiceBench();
        var outside = bench.Start();

        outside[ServiceKind.Cloud] = ServiceCondition.Failing;
        Assert.False(bench.Answer<Outcome>(done => outside.Cloud.Merge("C", "failed", [], done)).Succeeded);

        outside[ServiceKind.Cloud] = ServiceCondition.Silent;
        // Should an answer be posted after all, the next bench.Answer would run it and fail the
        // test.
        outside.Cloud.Merge("C", "lost", [], _ => Assert.Fail("A silent service answered."));

        // Both calls are held back until EndDelays posts them in their order, so the merge comes
        // before the count. The result is 1 because neither the failed nor the lost document was
        // stored.
        outside[ServiceKind.Cloud] = ServiceCondition.Slow(5);
        var count = bench.Answer<Outcome<long>>(done =>
        {
            outside.Cloud.Merge("C", "late", []);
            outside.Cloud.Count(new("C"), done);
            Assert.False(bench.HasAnswers);
            bench.EndDelays();
        });
        Assert.Equal(1, count.Value);
    }

    [Fact]
    public void A_stalled_store_holds_up_neither_other_services_nor_quitting()
    {
        // The system completes the connection for a listener, but nothing ever replies, so the
        // store hangs while it connects. Its timeout of 600 seconds is far longer than the minute
        // that Answer waits, so the stall cannot end by itself during the test.
        using var mute = Listen();
        using var bench = new ServiceBench { UsesThreads = true };
        bench.Settings.Cloud.ConnectionString = $"Host=127.0.0.1;Port={PortOf(mute)};Username=u;Timeout=600";
        var outside = bench.Start();

        outside.Cloud.Merge("C", "id", [], _ => Assert.Fail("The store answered."));
        outside.Analytics.LogEvent("Played");
        Assert.Contains("Norway", bench.Answer<WebReply>(outside.Country.Locate).Text);
        // Dispose has to return while the merge is still waiting, and what was logged before must
        // be on disk by then.
        outside.Dispose();

        Assert.Contains("Played", File.ReadAllText(bench.Folder.AnalyticsLog));
    }

    [Fact]
    public void The_configured_geolocation_service_is_asked_with_its_key_and_a_mute_host_times_out()
    {
        using var server = Listen();
        using var bench = new ServiceBench { UsesThreads = true };
        var host = $"http://127.0.0.1:{PortOf(server)}";
        (bench.Settings.Geolocation.Host, bench.Settings.Geolocation.ApiKey) = (host, "k&1");
        var outside = bench.Start();

        var reply = bench.Answer<WebReply>(done =>
        {
            // Locate must return before there is a reply, because this same thread goes on to play
            // the server. That is why the bench uses threads here.
            outside.Country.Locate(done);
            using var client = server.AcceptTcpClient();
            // The key "k&1" must arrive as k%261, or the & would begin another parameter. The
            // space at the end shows that nothing follows the key.
            Assert.StartsWith("GET /json/?key=k%261 ", new StreamReader(client.GetStream()).ReadLine());
            client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 403 Forbidden\r\nContent-Length: 0\r\n\r\n"));
        });
        Assert.Equal((403, "Forbidden"), (reply.Status, reply.Error));

        // Nobody accepts this second connection, so only the timeout of 0.1 seconds can end the
        // request.
        Assert.False(bench.Answer<WebReply>(done => outside.Web.Get(host, TimeSpan.FromSeconds(0.1), done)).Succeeded);
    }

    [Fact]
    public void Logs_hold_no_secrets_and_stay_small()
    {
        using var bench = new ServiceBench();
        var outside = bench.Start();

        // A secret is masked both as a parameter of its own and inside an address, where the rest
        // of the query stays readable.
        outside.Analytics.LogEvent("login", ("level", 3), ("pushToken", "hush"), ("url", "/json/?key=hush&a=1"));
        var line = JsonNode.Parse(File.ReadAllText(bench.Folder.AnalyticsLog));
        Assert.Equal("login", $"{line?["name"]}");
        Assert.Equal(
            """{"level":3,"pushToken":"***","url":"/json/?key=***&a=1"}""",
            line?["params"]?.ToJsonString(Json.Options)
        );

        // The loop logs about 7 million characters, well above the limit checked below, so older
        // text has to be dropped on the way.
        for (var i = 0; i < 700; i++)
            outside.CrashReports.Log($"Password=hush; {new string('x', 10_000)}");
        Assert.InRange(new DirectoryInfo(bench.Folder.Logs).GetFiles().Sum(file => file.Length), 1, 4_300_000);
        Assert.DoesNotContain("hush", File.ReadAllText(bench.Folder.CrashLog));
    }

    [Fact]
    public void A_local_account_is_its_name_and_its_login_outlasts_the_launch()
    {
        using var bench = new ServiceBench();
        var social = bench.Start().Social;
        // ChosenName is still null, which stands for a player who closes the chooser without a
        // name.
        Assert.IsType<OperationCanceledException>(bench.Answer<Outcome<Account>>(social.SignIn).Error);

        bench.ChosenName = "Mira";
        var id = bench.Answer<Outcome<Account>>(social.SignIn).Value?.Id;
        Assert.Matches("^[1-9][0-9]{14}$", id);
        Assert.Equal(id, bench.Start().Social.Current?.Id);
        Assert.Null(bench.Start().Google.Current);

        social.SignOut();
        Assert.Null(bench.Start().Social.Current);
        // Spaces around the name and its letter case do not count, so this gives the same id as
        // "Mira", even after signing out.
        bench.ChosenName = " mira ";
        Assert.Equal(id, bench.Answer<Outcome<Account>>(social.SignIn).Value?.Id);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, which PortOf then reads, so tests that run side
    /// by side do not collide.
    /// </summary>
    static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    static int PortOf(TcpListener listener) => ((IPEndPoint)listener.LocalEndpoint).Port;
}
