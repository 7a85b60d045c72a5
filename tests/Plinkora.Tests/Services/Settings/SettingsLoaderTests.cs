namespace Plinkora.Tests.Services.Settings;

public sealed class SettingsLoaderTests : IDisposable
{
    readonly ServiceBench bench = new();
    readonly string prefix = $"P{Guid.NewGuid():N}_";

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_data_folder_overrides_what_is_shipped_and_a_variable_overrides_both()
    {
        Environment.SetEnvironmentVariable($"{prefix}Developer__Country", "Peru");
        var settings = Load("""{"Cipher":{"Salt":"mine"},"Developer":{"Country":"Chile","AllowList":["a","b"]}}""");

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
    [InlineData("""{"Links":{"StorePage":"file:///bin/sh"}}""", "\"Links:StorePage\"")]
    [InlineData("""{"RemoteConfig":{"Url":"http://config.invalid/"}}""", "must be an https address")]
    public void A_malformed_file_is_named_with_its_key_but_no_value(string json, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(json)).Message;
        Assert.Contains(bench.Folder.Settings, message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain("hunter2", message);
    }

    DeploymentSettings Load(string json)
    {
        File.WriteAllText(bench.Folder.Settings, json);
        return SettingsLoader.Load(bench.Folder, prefix);
    }
}
