using System.Formats.Tar;
using System.IO.Compression;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tools.Generators;

/// <summary>
/// A package of country flags as the npm registry hands it out (<c>npm pack flag-icons@7.5.0</c>), as its .tgz file or
/// the folder that the file unpacks to: an SVG picture of each country under flags/4x3, named by its lower-case code,
/// and the licence that goes with them in LICENSE.
/// </summary>
public sealed class FlagPackage
{
    const string Pictures = "flags/4x3/";

    /// <summary>The licence that goes with the pictures, by its name in the package and beside the pictures.</summary>
    public const string LicenceFile = "LICENSE";

    readonly Func<string, byte[]?> read;

    FlagPackage(Func<string, byte[]?> read) => this.read = read;

    public byte[]? Licence => read(LicenceFile);

    public static FlagPackage Open(string path)
    {
        if (Directory.Exists(path))
            return new(file =>
                File.Exists(Path.Combine(path, file)) ? File.ReadAllBytes(Path.Combine(path, file)) : null
            );
        if (!File.Exists(path))
            throw new UsageException($"There is no flag package at {path}.");
        var files = Unpacked(path);
        return new(files.GetValueOrDefault);
    }

    public byte[]? Picture(string code) => read($"{Pictures}{code.ToLowerInvariant()}.svg");

    /// <summary>The files of the packed package, by their paths inside its one top folder.</summary>
    static Dictionary<string, byte[]> Unpacked(string file)
    {
        var files = new Dictionary<string, byte[]>();
        try
        {
            using var zipped = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
            using var tar = new TarReader(zipped);
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.DataStream is null || entry.Name.Split('/', 2) is not [_, var inside])
                    continue;
                using var content = new MemoryStream();
                entry.DataStream.CopyTo(content);
                files[inside] = content.ToArray();
            }
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or EndOfStreamException)
        {
            throw new UsageException($"{file} is not a packed npm package: {error.Message}");
        }
        return files;
    }
}
