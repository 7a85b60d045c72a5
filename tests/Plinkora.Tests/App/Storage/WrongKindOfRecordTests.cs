using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>
/// A record of the preference file holds a value of the wrong kind. Whichever record it is, the player comes back as
/// one moment of play: nothing that was paid pays again, and nothing that was bought is refunded or lost.
/// </summary>
public sealed class WrongKindOfRecordTests : IDisposable
{
    /// <summary>100 diamonds, 10 for the merge quest, and 75 for the second wallpaper.</summary>
    const int Diamonds = 35;

    static readonly DriverOptions Options = new() { Settings = AdPlay.NoInterstitials };

    /// <summary>A player who has collected a quest and bought a wallpaper, with the cloud as up to date as the disk.</summary>
    static readonly Lazy<JsonObject> Played = new(() =>
    {
        using var game = GameDriver.AtHome(Options).AsRegular(diamonds: 100);
        game.Do(() =>
            {
                PlayerPrefManager.SaveFeatureConfigs(PlayerPrefManager.loadDefaultConfigAndIAPs());
                AppManager.instance.setMilestoneCompleted(10);
                DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Merge, 200);
            })
            .Tap("Quests")
            .WaitFor(ScreenType.DailyQuestScreen)
            .Tap($"Claim{DailyQuestTypes.Merge}")
            .Wait(1)
            .Tap("Ok")
            .Wait(2)
            .Back()
            .Wait(1)
            .BuyWallpaper()
            .Plant(BoardPlay.Saved("3 0 0 0 0", current: 1))
            .Shoot(1)
            .Load(SceneTable.Home)
            .Do(() => ProfileSync.instance.SendNow())
            .WaitUntil(() => Json.Read<UserProfile>(Prefs.GetString(ProfileSync.BaseKey))?.stars == Diamonds)
            .Quit();
        return Json.Read<JsonObject>(File.ReadAllText(game.Run.Folder.Preferences)) ?? [];
    });

    public static TheoryData<string, string, bool> Cases()
    {
        TheoryData<string, string, bool> cases = [];
        foreach (var record in StoredRecords.All.Where(declared => declared is not StoredValue))
        foreach (var kind in new[] { "a number", "an empty text", "a JSON of another shape", "a cut-short text" })
        foreach (var withPrevious in new[] { true, false })
            cases.Add(record.Key, kind, withPrevious);
        return cases;
    }

    readonly GameDriver game = new(Options);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_paid_twice_nor_refunded(string key, string kind, bool withPrevious)
    {
        var store = Played.Value.DeepClone().AsObject();
        Assert.True(store.ContainsKey(key), $"The played store holds no {key}");
        game.Quit();
        var preferences = game.Run.Folder.Preferences;
        if (withPrevious)
            File.WriteAllText(preferences + ".previous", store.ToJsonString());
        else
            File.Delete(preferences + ".previous");
        var text = $"{store[key]}";
        store[key] = kind switch
        {
            "a number" => 5,
            "an empty text" => "",
            "a JSON of another shape" => """{"x":1}""",
            _ => text[..(text.Length / 2)],
        };
        File.WriteAllText(preferences, store.ToJsonString());

        game.Restart().WaitForHome();

        Assert.True(game.Sees($"{Diamonds}"), string.Join(" | ", game.Texts));
        game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);
        Assert.True(game.Sees("200/200") && game.Sees("Collected"), string.Join(" | ", game.Texts));
        Assert.False(game.Back().Wait(1).Tap("Themes").Wait(1).Sees("75"), "The bought wallpaper is for sale again");
        Assert.Equal(Diamonds, game.Quit().StoredProfile?.stars);
    }
}
