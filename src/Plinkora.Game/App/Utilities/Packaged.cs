namespace Plinkora.Game.App.Utilities;

/// <summary>Reads the text files that are packaged with the game, by file name.</summary>
public static class Packaged
{
    public static string ReadText(string fileName)
    {
        using var reader = new StreamReader(
            typeof(Packaged).Assembly.GetManifestResourceStream(fileName)
                ?? throw new FileNotFoundException($"No packaged file is named {fileName}.", fileName)
        );
        return reader.ReadToEnd();
    }
}
