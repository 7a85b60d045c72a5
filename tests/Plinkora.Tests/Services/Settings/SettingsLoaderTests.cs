/*
 * Checks how SettingsLoader combines the shipped settings, the file in the data folder and
 * environment variables, and what it says about input that it cannot use. Load writes the given
 * JSON as the settings file and runs the loader, which adds its remarks on unknown keys to
 * unknownKeys. A malformed file or value ends in a SettingsException, while an unknown key is only
 * reported and the other settings still load.
 */
namespace Plinkora.Tests.Services.Settings;

public sealed class SettingsLoaderTests : IDisposable
{
    readonly ServiceBench bench = new();
    /// <summary>
    /// Environment variables belong to the whole process and stay set after a test, so a prefix of
    /// its own keeps each test from seeing those of another.
    /// </summary>
    readonly string prefix = $"P{Guid.NewGuid():N}_";
    readonly List<string> unknownKeys = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_data_folder_overrides_what_is_shipped_and_a_variable_overrides_both()
    {
        // The double underscore separates group and key, so this variable means Developer:Country.
        Environment.SetEnvironmentVariable($"{prefix}Developer__Country", "Peru");
        var settings = Load("""{"Cipher":{"Salt":"mine"},"Developer":{"Country":"Chile","AllowList":["a","b"]}}""");

        // The file sets only the Salt, so a Password here shows that a group is merged key by key
        // and not replaced as a whole.
        Assert.NotEmpty(settings.Cipher.Password);
        Assert.Equal(("mine", "Peru"), (settings.Cipher.Salt, settings.Developer.Country));
        Assert.Equal(["a", "b"], settings.Developer.AllowList);
    }

    [Theory]
    [InlineData("""{"Cloud": """, "cannot be read")]
    [InlineData("[]", "cannot be read")]
    [InlineData("""{"Cloud":"Host=db"}""", "\"Cloud\" must be an object")]
    [InlineData("""{"Cloud":{"ConnectionString":{"Host":"db"}}}""", "\"Cloud:ConnectionString\"")]
    [InlineData("""{"Cloud":{"ConnectionString":"postgres://me:hunter2@db/x?ssl=1"}}""", "\"Cloud:ConnectionString\"")]
    [InlineData("""{"Ads":{"GdprRegion":ture},"Developer":{"AccessCode":"hunter2"}}""", "cannot be read")]
    [InlineData("""{"Developer":{"AllowList":"me"}}""", "\"Developer:AllowList\"")]
    [InlineData("""{"Developer":{"AllowList":{"me":"hunter2"}}}""", "\"Developer:AllowList\" must be a list")]
    [InlineData("""{"Links":{"StorePage":"file:///bin/sh"}}""", "\"Links:StorePage\"")]
    [InlineData("""{"RemoteConfig":{"Url":"http://config.invalid/"}}""", "must be an https address")]
    public void A_malformed_file_is_named_with_its_key_but_no_value(string json, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(json)).Message;
        Assert.Contains(bench.Folder.Settings, message);
        Assert.Contains(expected, message);
        // Several rows contain hunter2 as a value, one in a connection string and one in a file
        // that is not valid JSON, so neither kind of message may quote what it failed to read.
        Assert.DoesNotContain("hunter2", message);
    }

    [Theory]
    [InlineData("""{"Clowd":{"ConnectionString":"Host=db"}}""", "\"Clowd\"; did you mean \"Cloud\"?")]
    [InlineData("""{"Ads":{"Baner":"NoFill"}}""", "\"Ads:Baner\"; did you mean \"Ads:Banner\"?")]
    [InlineData("""{"Ads":{"Bannre":"NoFill"}}""", "\"Ads:Bannre\"; did you mean \"Ads:Banner\"?")]
    [InlineData("""{"ADS":{"BANER":"NoFill"}}""", "\"ADS:BANER\"; did you mean \"Ads:Banner\"?")]
    [InlineData(
        """{"Links":{"FacebookPageI":""}}""",
        "\"Links:FacebookPageI\"; did you mean \"Links:FacebookPage\" or \"Links:FacebookPageId\"?"
    )]
    [InlineData(
        """{"Developer":{"AllowList":["me"],"AcessCode":"x"}}""",
        "\"Developer:AcessCode\"; did you mean \"Developer:AccessCode\"?"
    )]
    [InlineData("""{"Theme":"dark","Ads":{"Volume":3}}""", "\"Ads:Volume\"|\"Theme\"")]
    [InlineData("""{"ads":{"banner":"NoFill"},"cipher":{"salt":"mine"}}""", "")]
    [InlineData("""{"Banner":"NoFill"}""", "\"Banner\"; did you mean \"Ads:Banner\"?")]
    [InlineData(
        """{"Ads":{"connectionString":"Host=db"}}""",
        "\"Ads:connectionString\"; did you mean \"Cloud:ConnectionString\"?"
    )]
    public void An_unknown_key_is_named_with_the_setting_that_it_most_likely_means(string json, string expected)
    {
        var settings = Load(json);

        // An empty text stands for no remarks at all; Split would turn it into one empty line.
        // Otherwise "|" separates the lines, and Ads:Volume is expected before Theme although the
        // file has them the other way round.
        var lines = expected.Length == 0 ? [] : expected.Split('|');
        Assert.Equal(lines.Select(line => $"{bench.Folder.Settings}: unknown key {line}"), unknownKeys);
        // Only the row with the correctly spelt key in small letters contains "banner" exactly.
        // Known keys are thus matched without regard to case, while a misspelt or misplaced key
        // has no effect, even when the remark names the setting that it probably means.
        Assert.Equal(json.Contains("banner", StringComparison.Ordinal), settings.Ads.Banner == AdFill.NoFill);
    }

    [Fact]
    public void A_file_of_very_many_or_very_long_unknown_keys_is_named_in_a_few_short_lines()
    {
        // This makes 5,001 unknown keys. The first 20 are named, the long one cut to 80
        // characters, and the last line counts the remaining 4,981. The valid Ads group is not
        // among them.
        var keys = Enumerable.Range(0, 5000).Select(n => $"Key{n:D4}").Prepend(new string('A', 1_000_000));
        Load($"{{{string.Join(",", keys.Select(key => $"\"{key}\":1"))},\"Ads\":{{\"Banner\":\"NoFill\"}}}}");

        Assert.Equal(
            [
                $"unknown key \"{new string('A', 80)}…\"",
                .. Enumerable.Range(0, 19).Select(n => $"unknown key \"Key{n:D4}\""),
                "4,981 more unknown keys",
            ],
            unknownKeys.Select(line => line.Replace($"{bench.Folder.Settings}: ", ""))
        );
    }

    [Fact]
    public void Of_our_variables_only_those_that_name_a_key_in_a_group_are_taken_for_settings()
    {
        // This name has no double underscore and so no group, and it must pass without a remark.
        // The other two are reported, and where the group itself is unknown only the group is
        // named.
        Environment.SetEnvironmentVariable($"{prefix}FRAME_TIMES", "1");
        Environment.SetEnvironmentVariable($"{prefix}Ads__Baner", "NoFill");
        Environment.SetEnvironmentVariable($"{prefix}Clowd__ConnectionString", "Host=db");

        Load("{}");

        Assert.Equal(
            [
                $"{prefix}* variables: unknown key \"Ads:Baner\"; did you mean \"Ads:Banner\"?",
                $"{prefix}* variables: unknown key \"Clowd\"; did you mean \"Cloud\"?",
            ],
            unknownKeys
        );
    }

    /// <summary>
    /// The file has to be written before the loader runs, and it replaces any from an earlier call.
    /// Remarks pile up in unknownKeys, which starts empty for each test.
    /// </summary>
    DeploymentSettings Load(string json)
    {
        File.WriteAllText(bench.Folder.Settings, json);
        return SettingsLoader.Load(bench.Folder, unknownKeys.Add, prefix);
    }
}
