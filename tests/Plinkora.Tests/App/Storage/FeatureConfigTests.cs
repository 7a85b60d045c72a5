/*
 * Checks how the list of feature configurations comes from the remote configuration, is stored in
 * the preferences and takes effect. A list fetched in one launch applies from the next, so many
 * tests go to Home, restart and only then look at prices, rewards or stored tags. Launch serves a
 * list written out by the test, and Serve sends the packaged list in a chosen form with one entry
 * added. Both write the remote file before they hand the driver over, so the first run to Home
 * already meets it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

public sealed class FeatureConfigTests
{
    /// <summary>
    /// The order matters: TypeAndTags lists the values in it, and the expected rows are written in
    /// the same order.
    /// </summary>
    static readonly string[] Tags = ["tag1", "tag2", "tag3", "tag4", "tag5", "tag6"];

    /// <summary>How a server may send the packaged list, with a raised hammer price beside it.</summary>
    public static TheoryData<string> ServedForms =>
        [
            "tags as texts",
            "numbers, objects and lists",
            "JSON texts with spaces",
            "JSON texts inside texts",
            "nulls and unknown fields",
            "the list itself in place of its text",
        ];

    [Fact]
    public void The_shipped_defaults_make_every_flow_live()
    {
        using var game = GameDriver.AtHome();
        var app = AppManager.instance;

        Assert.True(app.isFeatureAvailable(FeaturesTypes.REWARDED_ADS) && app.doShowRVInGame());
        // The space after the number keeps a reward such as +200 from passing as +20.
        Assert.Contains("+20 ", app.getReward(RewardTypes.VIDEOAD)?.msg);
        Assert.Contains("+50 ", app.getReward(RewardTypes.SHARE)?.msg);
        Assert.True(DatabaseManager.instance.validateDB());
        Assert.True(app.getRatePopUp().doShow && app.GetPopUpByType(PopUpType.SHARE).doShow);
    }

    [Fact]
    public void A_fetched_list_applies_at_the_next_launch_and_only_raises_prices()
    {
        // The three tags are the prices of hammer, swap and the third power-up, in that order. In
        // this first launch the swap still costs 50, as the fetched list is not yet in force.
        using var game = Launch("""[{"type":2500,"status":1,"tag1":40,"tag2":"80","tag3":"abc"}]""").WaitForHome();
        Assert.Equal(50, Globals.powerupSwapCost_fix);
        Assert.True(AppManager.instance.isFeatureAvailable(FeaturesTypes.REWARDED_ADS));

        game.Restart().NextFrame();

        // 40 is below the hammer's 50 and changes nothing, 80 raises the swap from 50, and "abc"
        // is no number, so the third price stays 100.
        Assert.Equal(
            (50, 80, 100),
            (Globals.powerupHammerCost_fix, Globals.powerupSwapCost_fix, Globals.powerupOOMCost_fix)
        );
        // The fetched list has no entry for rewarded ads, and the feature is now off: the list
        // replaces the packaged one and is not merged with it.
        Assert.False(AppManager.instance.isFeatureAvailable(FeaturesTypes.REWARDED_ADS));
    }

    [Theory]
    [InlineData("\"2024-05-01 10:00:00\"", "2024-05-01T10:00:00.0000000")]
    [InlineData("\"2024-05-01T10:00:00Z\"", "2024-05-01T10:00:00.0000000Z")]
    [InlineData("\"2024-05-01\"", "2024-05-01T00:00:00.0000000")]
    [InlineData("null", "0001-01-01T00:00:00.0000000")]
    [InlineData("\"\"", "0001-01-01T00:00:00.0000000")]
    [InlineData("\"soon\"", "0001-01-01T00:00:00.0000000")]
    public void A_remote_date_in_any_form_keeps_the_list_and_is_stored_with_its_kind(string remote, string date)
    {
        // The date goes in as raw JSON, quotes included, so that null can be sent as well as a
        // text.
        using var game = Launch($$"""[{"type":2500,"status":1,"tag1":70,"dt":{{remote}},"actDt":{{remote}}}]""");
        game.WaitForHome().Restart().NextFrame();

        var stored = AppManager.instance.GetFeaturesConfig(FeaturesTypes.PowerUpCosts);
        // The price of 70 shows that a date that cannot be read does not cost the entry its other
        // fields.
        Assert.Equal(70, Globals.powerupHammerCost_fix);
        Assert.Equal((date, date), (Stored(stored?.dt), Stored(stored?.actDt)));

        // Dates are stored as the number from DateTime.ToBinary, which also carries the kind: a
        // UTC date prints with a final Z and one of no stated kind without it. Null or an
        // unreadable date comes out as the lowest date. A missing entry makes the parse throw,
        // which fails the case.
        static string Stored(string? binary) => DateTime.FromBinary(long.Parse(binary ?? "")).ToString("o");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[{broken")]
    [InlineData("")]
    public void A_remote_value_that_is_no_list_changes_nothing(string value)
    {
        using var game = Launch(value).WaitForHome();

        Assert.False(Prefs.HasKey(PlayerPrefManager.FeaturesKey));
    }

    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    public void A_resume_refreshes_the_list_after_twelve_hours(double hours, bool refreshed)
    {
        using var game = Launch("[]").WaitForHome();
        // Home has already stored the first list, so it is removed here; if the key is there again
        // after the resume, the list was fetched anew.
        Prefs.DeleteKey(PlayerPrefManager.FeaturesKey);

        game.Minimise().Host.Time.Advance(TimeSpan.FromHours(hours));
        game.Restore().Wait(1);

        Assert.Equal(refreshed, Prefs.HasKey(PlayerPrefManager.FeaturesKey));
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData("1", true, 1)]
    [InlineData("-1", true, 0)]
    [InlineData("off", true, 0)]
    [InlineData(null, false, 0)]
    public void The_end_of_a_game_starts_a_session_unless_the_configuration_or_the_network_says_no(
        string? sessions,
        bool online,
        int appOpens
    )
    {
        var list = sessions is null ? null : $$"""[{"type":600,"status":1,"tag1":"{{sessions}}"}]""";
        // The list needs one launch to be fetched and another to be in force. With no list given,
        // the game runs on its defaults.
        using var game = (list is null ? new GameDriver() : Launch(list)).WaitForHome().Restart().WaitForHome();
        game.AsRegular().Plant("10", current: 2).Shoot(4).Tap("Pause").Wait(1).Tap("Restart").Wait(1);
        // Counted before and after the tap, because the launches above may have sent events of
        // their own.
        var before = AppOpens(game);
        // The network fails only from here on, after the launches, so what is tested is the
        // session and not the fetch.
        Outside[ServiceKind.Network] = online ? ServiceCondition.Healthy : ServiceCondition.Failing;
        game.Host.Time.Now += TimeSpan.FromDays(1);

        game.Tap("YES").Wait(1);

        Assert.Equal(before + appOpens, AppOpens(game));

        static int AppOpens(GameDriver game) => game.AttributionEvents.Count(sent => sent.Name == "AppOpen");
    }

    /// <summary>
    /// Lists and objects end up as compact JSON text, whether sent as JSON, as text or as text
    /// encoded twice: " [ 1, 2 ] " becomes [1,2]. Text that holds neither stays as it is, even with
    /// quotes of its own. Null and a missing tag both give an empty text, and a missing date gives
    /// "0".
    /// </summary>
    [Theory]
    [InlineData("5", "5")]
    [InlineData("true", "True")]
    [InlineData("null", "")]
    [InlineData("\"text\"", "text")]
    [InlineData("""[ { "a": 1 } ]""", """[{"a":1}]""")]
    [InlineData("\" [ 1, 2 ] \"", "[1,2]")]
    [InlineData("\"{\\\"a\\\": [1]}\"", """{"a":[1]}""")]
    [InlineData("\"\\\"[1]\\\"\"", "[1]")]
    [InlineData("\"[not json]\"", "[not json]")]
    [InlineData("\"\\\"quoted\\\"\"", "\"quoted\"")]
    public void A_remote_tag_of_any_kind_is_stored_as_text(string remote, string stored) =>
        Assert.Equivalent(
            new
            {
                tag1 = stored,
                tag2 = "",
                dt = "0",
            },
            Json.Read<FeaturesConfigJson>($$"""{"tag1":{{remote}}}""")?.ToFeatureConfig()
        );

    /// <summary>
    /// Both ends of a range count. Level 10 fits rows 2 and 3 of kind INT and gets 2, the first;
    /// level 11 fits only row 3. Level 21 lies within row 1, but that row is of kind RV, so INT
    /// finds none.
    /// </summary>
    [Theory]
    [InlineData(1, "INT", 2)]
    [InlineData(10, "INT", 2)]
    [InlineData(11, "INT", 3)]
    [InlineData(10, "RV", 1)]
    [InlineData(21, "INT", null)]
    public void The_ad_schedule_gives_the_first_row_for_the_level_and_kind(int level, string kind, int? id)
    {
        using var game = Launch(
            """
            [{"type":115,"tag1":[{"id":1,"fromLevel":1,"toLevel":99,"adType":"RV"},
                                 {"id":2,"fromLevel":1,"toLevel":10,"adType":"INT"},
                                 {"id":3,"fromLevel":5,"toLevel":20,"adType":"INT"}]}]
            """
        );

        game.WaitForHome().Restart().NextFrame();

        Assert.Equal(id, AppManager.instance.getLEAD(level, kind)?.id);
    }

    [Theory]
    [MemberData(nameof(ServedForms))]
    public void The_packaged_list_served_in_any_form_prices_and_pays_as_packaged(string form)
    {
        using var game = Serve(form).WaitForHome().Restart().WaitForHome();

        Assert.True(game.Sees("+20"));
        game.Tap("+20").WatchVideo();
        Assert.True(game.Sees("Thanks for watching!\nYou got +20 diamonds."));
        game.Back().Wait(2);
        // The 20 diamonds of the video on top of the 100 that the player had, so the reward was
        // paid exactly once.
        Assert.Equal(120, game.StoredProfile?.stars);

        // The added entry raises the hammer to 60. It has no tag2, so the second price stays at
        // 50.
        Assert.Equal(["60", "50", "30"], PowerUpPrices(game.AsRegular(exp: 20).Tap("PLAY").Wait(2)));
        // Whatever the form, the stored list must equal the packaged one plus the added entry,
        // where true has become "True" and the absent or null tags are empty.
        Assert.Equal(
            [.. PackagedList().Select(TypeAndTags), ["2500", "60", "", "True", "", "abc", ""]],
            StoredTags(game)
        );
    }

    [Fact]
    public void A_list_stored_with_its_rewards_encoded_twice_still_pays()
    {
        using var game = new GameDriver();
        var packaged = PackagedList();
        var rewards = packaged.Single(entry => (int?)entry?["type"] == FeaturesTypes.RewardDef)!;
        // Encodes a text that is already JSON, so [1] would become "[1]" with quotes. It is
        // written straight to the preferences, so the conversion of a fetched list never sees it
        // and the reading side has to cope.
        rewards["tag1"] = Json.Write((string?)rewards["tag1"]);
        game.Do(() => Prefs.SetString(PlayerPrefManager.FeaturesKey, Json.Write(packaged)));

        game.WaitForHome().Tap("+20").WatchVideo().Back().Wait(2);

        Assert.Equal(120, game.StoredProfile?.stars);
    }

    [Theory]
    [InlineData("""{"Android_FeatureConfig_Live":"[{broken"}""")]
    [InlineData("""{"Android_FeatureConfig_Live":"not json"}""")]
    [InlineData("""{"Android_FeatureConfig_Live":{}}""")]
    [InlineData("""{"Android_FeatureConfig_Live":[{"type":"Rewards"}]}""")]
    [InlineData("""{"Android_FeatureConfig_Live":""")]
    public void A_later_remote_value_that_is_no_list_leaves_the_stored_one_in_force(string remoteConfig)
    {
        using var game = Serve("tags as texts").WaitForHome().Restart().WaitForHome();
        var stored = game.StoredPreferences.GetString(PlayerPrefManager.FeaturesKey);
        WriteRemoteConfig(game, remoteConfig);

        // The key is deleted after the restart and before Home, so that an earlier fetch does not
        // keep this launch from meeting the bad value. The second restart shows which list is then
        // in force.
        game.Restart().Do(() => Prefs.DeleteKey("lastFCFetchDt")).WaitForHome().Restart().WaitForHome();

        Assert.Equal(stored, game.StoredPreferences.GetString(PlayerPrefManager.FeaturesKey));
        Assert.Equal((true, 60), (game.Sees("+20"), Globals.powerupHammerCost_fix));
    }

    /// <summary>
    /// The InlineData cases above spell this key out, because attribute arguments must be
    /// constants; the two have to stay the same.
    /// </summary>
    static string RemoteListKey => FirebaseManager.RemoteConfigKeys.FeatureConfig_Live.GetDescription();

    static GameDriver Serve(string form)
    {
        var list = PackagedList();
        list.Add(
            new JsonObject
            {
                ["type"] = FeaturesTypes.PowerUpCosts,
                ["status"] = 100,
                ["tag1"] = "60",
                ["tag3"] = true,
                ["tag5"] = "abc",
            }
        );
        foreach (var entry in list.Select(entry => entry!.AsObject()))
        {
            foreach (var tag in Tags)
            {
                // Re-encodes tags that are texts and leaves others, such as the added true, alone.
                // Absent tags become explicit nulls in one form only.
                if (entry[tag] is JsonValue text && text.GetValueKind() == JsonValueKind.String)
                    entry[tag] = Encoded(form, text.GetValue<string>());
                else if (form == "nulls and unknown fields" && !entry.ContainsKey(tag))
                    entry[tag] = null;
            }
            if (form == "nulls and unknown fields")
                (entry["tag7"], entry["shownFrom"]) = (new JsonArray(1, "two"), new JsonObject { ["level"] = 3 });
        }

        var game = new GameDriver();
        // As a node the list is nested in the remote file directly; in the other forms it is a
        // text that holds JSON.
        var value = form == "the list itself in place of its text" ? (JsonNode)list : list.ToJsonString();
        WriteRemoteConfig(game, new JsonObject { [RemoteListKey] = value }.ToJsonString());
        return game;
    }

    static JsonNode? Encoded(string form, string text)
    {
        var json = Utillites.IsJson(text) ? JsonNode.Parse(text) : null;
        // The order of the arms matters: a text such as "60" is sent as a number before it is
        // tried as JSON. A text that fits no arm, like "abc", goes out unchanged.
        return form switch
        {
            "numbers, objects and lists" when int.TryParse(text, out var number) => number,
            "numbers, objects and lists" when json is not null => json,
            "JSON texts with spaces" when json is not null => json.ToJsonString(new() { WriteIndented = true }),
            "JSON texts inside texts" when json is not null => Json.Write(text),
            _ => text,
        };
    }

    static void WriteRemoteConfig(GameDriver game, string text) =>
        File.WriteAllText(game.Run.Folder.RemoteConfig, text);

    /// <summary>
    /// Parses twice, since featureConfigs is itself a text holding JSON. Each call builds a new
    /// array, so callers may change theirs freely.
    /// </summary>
    static JsonArray PackagedList() =>
        JsonNode
            .Parse((string)JsonNode.Parse(GameAssets.Text("DefaultConfigsAndIAPs.json"))!["featureConfigs"]!)!
            .AsArray();

    static List<string[]> StoredTags(GameDriver game) =>
        [
            .. JsonNode
                .Parse(game.StoredPreferences.GetString(PlayerPrefManager.FeaturesKey))!
                .AsArray()
                .Select(TypeAndTags),
        ];

    /// <summary>
    /// An absent tag and a null one both become an empty text, so the comparison treats them alike.
    /// </summary>
    static string[] TypeAndTags(JsonNode? entry) => [$"{entry?["type"]}", .. Tags.Select(tag => $"{entry?[tag]}")];

    /// <summary>
    /// Takes the labels that sit inside a power-up button and have text, in the order in which the
    /// screen gives them.
    /// </summary>
    static string[] PowerUpPrices(GameDriver game) =>
        [
            .. game.Visible<Label>()
                .Where(label => label.SelfAndAncestors().OfType<PowerUpButton>().Any() && label.Text != "")
                .Select(label => label.Text),
        ];

    static GameDriver Launch(string remoteList)
    {
        var game = new GameDriver();
        // The list is written as a JSON string, so even a broken list such as [{broken leaves the
        // file around it well formed.
        WriteRemoteConfig(game, Json.Write(new Dictionary<string, string> { [RemoteListKey] = remoteList }));
        return game;
    }
}
