/*
 * Checks that a UTC time fetched from a loopback time service replaces the device's clock, and
 * that the device's clock holds when the reply is unusable. Fetch serves a reply, points the game
 * at it and asks once.
 */
namespace Plinkora.Tests.Online.Downloads;

public sealed class ServerTimeTests
{
    /// <summary>
    /// The offset counts: 10:00 at +02:00 is 08:00 UTC, and three hours later the test expects
    /// 11:00.
    /// </summary>
    const string InAnotherZone = """{"dst_from":null,"utc_datetime":"2030-05-01T10:00:00.250000+02:00"}""";

    [Fact]
    public void The_fetched_time_runs_on_across_a_restart_unless_it_is_switched_off()
    {
        using var game = GameDriver.AtHome();
        Fetch(game, InAnotherZone);

        game.Restart().Host.Time.Now += TimeSpan.FromHours(3);
        Assert.Equal(new DateTime(2030, 5, 1, 11, 0, 0), game.Ask(() => ServerTime.UtcNow), TimeSpan.FromSeconds(2));

        Prefs.SetInt("Use_Server_DateTime", 0);
        Assert.Equal(Clock.UtcNow, ServerTime.UtcNow);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"utc_datetime":"tomorrow"}""")]
    [InlineData("<html>")]
    public void Without_a_usable_reply_the_devices_clock_holds(string? reply)
    {
        using var game = GameDriver.AtHome();
        Fetch(game, reply);

        Assert.Equal(Clock.UtcNow, ServerTime.UtcNow);
        Assert.False(Prefs.HasKey("ServerTime_serverTime"));
    }

    static void Fetch(GameDriver game, string? reply)
    {
        using var server = new LoopbackServer();
        // A null reply leaves the path unserved, yet the request must still arrive.
        if (reply is not null)
            server.Serve("/api/timezone/utc", reply);
        game.Run.Deployment.Hosts.WorldTime = server.Address;
        game.Do(ServerTime.PopulateServerTime).Wait(0.1);
        Assert.Single(server.Requests);
    }
}
