namespace Plinkora.Engine.Storage;

/// <summary>A damaged file may still be rescued by hand, so it is never overwritten.</summary>
/// <remarks>
/// The services compile this file too, for the cloud store, since neither project may refer to the other. It is
/// theirs alone there, and public only here.
/// </remarks>
static partial class UnreadableFile
{
    /// <summary>
    /// Renames the file to the first free "NAME.unreadable-N". A folder that stands where the file belongs is moved
    /// aside in the same way, and a folder that holds such a name already keeps it.
    /// </summary>
    public static void SetAside(string path)
    {
        var aside = FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }

    /// <summary>The first "NAME.unreadable-N" that nothing stands under yet.</summary>
    public static string FreeName(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.unreadable-{number}"))
            number++;
        return $"{path}.unreadable-{number}";
    }
}
