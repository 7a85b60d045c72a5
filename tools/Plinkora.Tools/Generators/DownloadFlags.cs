namespace Plinkora.Tools.Generators;

/// <summary>Fetches the pictures that <see cref="Flag"/> shows, one PNG file for each country code.</summary>
public static class DownloadFlags
{
    const string Picture = "64.png";
    const int Connections = 8;

    /// <summary>Writes how many names the country table has, and how many codes.</summary>
    public static void ReportCountries(TextWriter output)
    {
        output.WriteLine($"nameCountrylist.Length: {Countries.All.Count(country => country.Name != "")}");
        output.WriteLine($"nameCountrylist.Length: {Countries.All.Count}");
    }

    /// <summary>Returns one line for each flag that could not be had.</summary>
    public static async Task<List<string>> getAllFlags(string host, string folder)
    {
        Directory.CreateDirectory(folder);

        // A connection is never reused: simple servers close theirs, which would fail the next request on it.
        using var client = new HttpClient(
            new SocketsHttpHandler { MaxConnectionsPerServer = Connections, PooledConnectionLifetime = TimeSpan.Zero }
        );
        var downloads = Countries
            .All.Select((country, index) => (country.Code, Tag: $"{country.Code},{index}"))
            .DistinctBy(flag => flag.Code)
            .Select(flag =>
                getFlag2(
                    client,
                    DeploymentSettings.Address(host, $"{flag.Code}/flat/{Picture}"),
                    Path.Combine(folder, $"{flag.Code}.png"),
                    flag.Tag
                )
            );
        return [.. (await Task.WhenAll(downloads)).OfType<string>()];
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    static async Task<string?> getFlag2(HttpClient client, string url, string filePath, string tag)
    {
        try
        {
            using var response = await client.GetAsync(url);
            var body = await response.Content.ReadAsByteArrayAsync();
            if (!response.IsSuccessStatusCode || BitmapSprite.Decode(body) is not { } flag)
                return $"No flag for index:{tag}";
            await File.WriteAllBytesAsync(filePath, flag.ToPng());
            return null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return $"Error index:{tag}, {Picture}: Error: {error.Message}";
        }
    }
}
