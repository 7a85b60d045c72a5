namespace Plinkora.Game.Assets;

/// <summary>The files of the Assets folder, which are built into the program under their file names.</summary>
public static class GameAssets
{
    public static Stream Open(string fileName) =>
        typeof(GameAssets).Assembly.GetManifestResourceStream(fileName)
        ?? throw new FileNotFoundException("The game has no such asset.", fileName);

    public static string Text(string fileName)
    {
        using var reader = new StreamReader(Open(fileName));
        return reader.ReadToEnd();
    }

    public static SvgSprite Svg(string name) => new(() => Open($"{name}.svg"));
}
