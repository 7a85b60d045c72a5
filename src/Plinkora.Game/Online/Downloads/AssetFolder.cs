using System.IO.Compression;

namespace Plinkora.Game.Online.Downloads;

/// <summary>A folder of downloaded files. No name that comes from outside leads out of it.</summary>
public sealed class AssetFolder(string folder)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    /// <summary>Where a name is kept; none when it names no file inside the folder.</summary>
    public string? PathOf(string name)
    {
        if (name.Contains('\0'))
            return null;
        var path = Path.GetFullPath(name, Root);
        var inside = Root + Path.DirectorySeparatorChar;
        return path.Length > inside.Length && path.StartsWith(inside, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Writes a file whole or not at all, since a copy that exists is never fetched again.</summary>
    public static void Write(string path, byte[] data)
    {
        var draft = new FileInfo($"{path}.tmp");
        try
        {
            File.WriteAllBytes(draft.FullName, data);
            File.Move(draft.FullName, path, overwrite: true);
        }
        finally
        {
            draft.Delete();
        }
    }

    /// <summary>Extracts an archive over the files that are there.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or one of its entries leads out of the folder.</exception>
    public void Extract(string zipFile)
    {
        using var archive = ZipFile.OpenRead(zipFile);
        if (archive.Entries.FirstOrDefault(entry => entry.Name != "" && PathOf(entry.FullName) is null) is { } stray)
            throw new InvalidDataException($"\"{stray.FullName}\" lies outside the folder.");
        archive.ExtractToDirectory(Root, overwriteFiles: true);
        Log.Console($"Zip file extracted to: {Root}");
    }
}
