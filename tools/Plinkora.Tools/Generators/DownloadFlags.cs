using System.Xml;
using SkiaSharp;

namespace Plinkora.Tools.Generators;

/// <summary>
/// Makes the pictures that <see cref="Flag"/> shows, one PNG file for each country code: drawn from a package of SVG
/// flags, or fetched from a picture server.
/// </summary>
public static class DownloadFlags
{
    const string Picture = "64.png";
    const int Connections = 8;

    // Seams are closed in a picture this many times as large, where the edge pixels that they harden are too small to
    // see once it is shrunk.
    const int Supersampling = 4;

    /// <summary>Writes how many names the country table has, and how many codes.</summary>
    public static void ReportCountries(TextWriter output)
    {
        output.WriteLine($"nameCountrylist.Length: {Countries.All.Count(country => country.Name != "")}");
        output.WriteLine($"nameCountrylist.Length: {Countries.All.Count}");
    }

    /// <summary>
    /// Draws every flag of the package at the size of <see cref="Flag.PicturePixels"/>, and puts the package's licence
    /// beside them. Returns one line for each flag that could not be had.
    /// </summary>
    public static List<string> DrawAllFlags(FlagPackage package, string folder)
    {
        Directory.CreateDirectory(folder);
        var failures = Flags()
            .AsParallel()
            .AsOrdered()
            .Select(flag => DrawFlag(package.Picture(flag.Code), Path.Combine(folder, $"{flag.Code}.png"), flag.Tag))
            .OfType<string>()
            .ToList();
        if (package.Licence is { } licence)
            File.WriteAllBytes(Path.Combine(folder, FlagPackage.LicenceFile), licence);
        else
            failures.Add($"No {FlagPackage.LicenceFile} in the package");
        return failures;
    }

    /// <summary>Returns one line for each flag that could not be had.</summary>
    public static async Task<List<string>> getAllFlags(string host, string folder)
    {
        Directory.CreateDirectory(folder);

        // A connection is never reused: simple servers close theirs, which would fail the next request on it.
        using var client = new HttpClient(
            new SocketsHttpHandler { MaxConnectionsPerServer = Connections, PooledConnectionLifetime = TimeSpan.Zero }
        );
        var downloads = Flags()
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

    /// <summary>Each code once, with the tag that names it in messages: the code and its first place in the table.</summary>
    static IEnumerable<(string Code, string Tag)> Flags() =>
        Countries
            .All.Select((country, index) => (country.Code, Tag: $"{country.Code},{index}"))
            .DistinctBy(flag => flag.Code);

    /// <summary>Returns what went wrong, if anything did.</summary>
    static string? DrawFlag(byte[]? svg, string filePath, string tag)
    {
        if (svg is null)
            return $"No flag for index:{tag}";
        var (width, height) = Flag.PicturePixels;
        var whole = new SKRect(0, 0, width, height);
        try
        {
            using var drawn = new SvgSprite(() => new MemoryStream(svg)).Rasterize(
                new SKSizeI(width * Supersampling, height * Supersampling)
            );
            using var seamless = WithoutSeams(drawn);
            var large = new BitmapSprite(seamless);
            var flag = BitmapSprite.Painted(whole, 1, painter => large.Draw(painter, whole, Color.White));
            File.WriteAllBytes(filePath, flag.ToPng());
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or XmlException)
        {
            return $"No flag for index:{tag}, {error.Message}";
        }
    }

    /// <summary>
    /// Where two stripes meet inside a pixel, each covers its part of it and the rest stays clear: a seam that the row
    /// would show through. Such a pixel takes its colour at full strength; one that nothing covers stays clear.
    /// </summary>
    static SKImage WithoutSeams(SKImage drawn)
    {
        using var bitmap = SKBitmap.FromImage(drawn);
        bitmap.Pixels = [.. bitmap.Pixels.Select(pixel => pixel.Alpha == 0 ? pixel : pixel.WithAlpha(255))];
        return SKImage.FromBitmap(bitmap);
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
