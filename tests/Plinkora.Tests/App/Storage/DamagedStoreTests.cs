using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkora.Tools.Soak;

namespace Plinkora.Tests.App.Storage;

public class DamagedStoreTests
{
    const int Diamonds = 900;

    static readonly DriverOptions Options = new() { FrameRate = 5, Settings = AdPlay.NoInterstitials };

    static readonly string[] HomeButtons = ["Quests", "Rewards", "Themes", "Ranks", "Profile", "Settings"];

    [Fact]
    public void Whichever_key_or_field_is_damaged_the_screens_open_and_a_game_can_be_played()
    {
        var store = PlayedStore();
        var healthy = store.ToJsonString();
        var cases = store
            .SelectMany(entry => Damage.To(entry.Value).Select(damage => (entry.Key, Damage: damage)))
            .ToList();

        var failures = cases
            .AsParallel()
            .AsOrdered()
            .Select(one =>
                FailureWith(healthy, one.Key, one.Damage) is { } failure
                    ? $"{one.Key}{one.Damage.Description}: {failure}"
                    : null
            )
            .OfType<string>()
            .ToList();

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    static JsonObject PlayedStore()
    {
        using var game = GameDriver.AtHome(Options).AsRegular(diamonds: Diamonds).Wait(30);
        game.WithRivals(SampleRivals.Rival("Kim", 500));
        Visit(game);
        game.Plant(BoardPlay.Saved("10 9 3 0 0 / 2 0 0 0 0", current: 9) with { unsettled = [1] }).Wait(1);
        var saved = game.Run.Globals.userProfile.savedGame;
        game.Load(SceneTable.Home).Do(() => Globals.userProfile.savedGame = saved);
        game.Do(() => AppManager.instance.setMilestoneCompleted(10));
        game.Do(() => AppManager.instance.updateUserProfile(Globals.userProfile, true)).Quit();

        var store = Json.Read<JsonObject>(File.ReadAllText(game.Run.Folder.Preferences)) ?? [];
        // Every key that play stores has its kind declared, so that a value of another kind is seen as damage.
        Assert.DoesNotContain(store, entry => StoredRecords.Of(entry.Key) is StoredValue { Kind: StoredKind.Any });
        store.TryAdd("WallpaperId", -1);
        store[PlayerPrefManager.FeaturesKey] = Json.Write(PlayerPrefManager.loadDefaultConfigAndIAPs());
        // The keys that the game reads but that a short visit does not write. Any number above 0 under the mark of a
        // deleted installation is the player's own request.
        foreach (
            var value in StoreShape
                .Keys.Where(key => key != BlockingScreen.BlockedKey)
                .Select(StoredRecords.Of)
                .OfType<StoredValue>()
        )
            store.TryAdd(
                value.Key,
                value.Kind switch
                {
                    StoredKind.Number => 0,
                    StoredKind.Date => StoredDate.ToText(Options.Now.AddDays(-1)),
                    _ => "",
                }
            );
        return store;
    }

    static Exception? FailureWith(string healthy, string key, Damage damage)
    {
        var store = Json.Read<JsonObject>(healthy) ?? [];
        store[key] = damage.Result;
        using var game = new GameDriver(Options with { Now = Options.Now.AddHours(1) });
        // The file written just before the damaged one is whole.
        var file = game.Quit().Run.Folder.Preferences;
        File.WriteAllText(file + ".previous", healthy);
        File.WriteAllText(file, store.ToJsonString());
        using var exceptions = new ExceptionWatch();
        try
        {
            game.Restart().WaitForHome();
            // The level browser is slow to build, and shows nothing but the player.
            if (key == PlayerPrefManager.ProfileKey)
                game.Load(SceneTable.Levels).Load(SceneTable.Home);
            Visit(game);
            var player = game.Run.Globals.userProfile;
            Assert.InRange(player.stars, 0, int.MaxValue);
            Assert.InRange(player.exp, Exponents.Lowest, Exponents.Infinity);
            // A profile that is no text at all is not the game's own store, which the store itself sets aside.
            if (key != PlayerPrefManager.ProfileKey || damage.Result?.GetValueKind() == JsonValueKind.String)
                Assert.True(player.firstName == "Robin" || player.stars >= Diamonds, "The player is gone.");
            return exceptions.Thrown.FirstOrDefault(thrown => !IsFromReading(thrown));
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    /// <summary>Finding that a value is unreadable is in order; anything else that the game has to catch is not.</summary>
    static bool IsFromReading(Exception thrown) =>
        thrown is JsonException or ArgumentException { ParamName: "dateData" }
        || thrown.Source?.StartsWith("System.Text.Json", StringComparison.Ordinal) == true
        || thrown.StackTrace?.Contains(nameof(TextCipher.Decrypt)) == true;

    /// <summary>Opens what Home offers, and then plays a few turns.</summary>
    static void Visit(GameDriver game)
    {
        foreach (var button in HomeButtons)
        {
            BackOutUntil(game, () => game.Stack.Count == 0);
            Assert.NotEmpty(game.Tap(button).Wait(1.5).Stack);
        }
        game.Load(SceneTable.Game);
        foreach (var lane in (int[])[1, 2, 2, 4])
        {
            BackOutUntil(game, () => game.IsBoardAtRest && game.Run.Pointer.NodeAt(game.LanePoint(2)) is InputHandler);
            game.Shoot(lane);
        }
        Assert.NotEqual(0, game.Ask(() => Globals.tapCount));
        Assert.NotEmpty(game.Board.Grid.Tiles);
    }

    static void BackOutUntil(GameDriver game, Func<bool> isClear) =>
        game.WaitUntil(() =>
        {
            if (isClear())
                return true;
            if (game.Stack.Count > 0)
                game.Back();
            else if (game.Run.Pointer.NodeAt(Vector2.Zero) is StartScreen)
                game.Click(Vector2.Zero);
            return false;
        });
}
