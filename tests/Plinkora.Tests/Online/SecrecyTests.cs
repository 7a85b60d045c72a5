/*
 * Plays as a developer with one secret spread over the settings and the remote configuration, and
 * gathers the texts of several pages, the console lines, the logs and the cloud's file. Neither
 * the secret nor the player's push token may appear in them.
 */
namespace Plinkora.Tests.Online;

public sealed class SecrecyTests
{
    const string Secret = "hunter2";

    [Theory]
    [InlineData("")]
    [InlineData($"Host=127.0.0.1;Port=1;Username=me;Password={Secret}")]
    public void Not_even_a_developer_finds_a_secret_in_a_log_in_the_cloud_or_on_screen(string connectionString)
    {
        var settings = new
        {
            Cloud = new { ConnectionString = connectionString },
            Developer = new { AccessCode = Secret },
            Geolocation = new { Host = "http://127.0.0.1:1", ApiKey = Secret },
            Wallpapers = new { Host = "http://127.0.0.1:1", Tokens = new[] { Secret, Secret } },
        };
        using var game = new GameDriver(new() { Settings = Json.Write(settings), FrameRate = 10 });
        File.WriteAllText(game.Run.Folder.RemoteConfig, Json.Write(new { tscred = Secret }));
        game.Do(() => UIGlobals.isDevSet = UIGlobals.isDeveloperUser = true).WaitForHome().AsRegular().Wait(25);

        // Asks for the secret by its key, which gives the game a chance to log the value.
        game.Do(() => ABTestManager.instance.getABTestRemoteConfig("tscred"));
        List<string> seen = [.. game.SignInAs("Mira").Texts, .. game.CloseMessage().OpenRanks().Texts];
        seen.AddRange(game.Open(ScreenType.DevDBScreen).Tap("Profile").Texts);
        // Read before the quit, while the game can still be asked.
        var token = game.Player.pushDeviceToken ?? "";
        // Quits before the files are read, so that they include what is written on the way out.
        game.Quit();
        seen.AddRange(game.Host.ConsoleLines);
        seen.AddRange(
            Directory
                .GetFiles(game.Run.Folder.Logs)
                .Append(game.Run.Folder.CloudStore)
                .Where(File.Exists)
                .Select(File.ReadAllText)
        );

        // Without console lines the search below would prove little.
        Assert.NotEmpty(game.Host.ConsoleLines);
        Assert.DoesNotContain(seen, text => text.Contains(Secret) || text.Contains(token));
    }
}
