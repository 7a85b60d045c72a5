namespace Plinkora.Engine.Storage;

/// <summary>A damaged file may still be rescued by hand, so it is never overwritten.</summary>
public static class UnreadableFile
{
    /// <summary>Renames the file to the first free "NAME.unreadable-N".</summary>
    public static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.unreadable-{number}"))
            number++;
        File.Move(path, $"{path}.unreadable-{number}");
    }
}
