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

    /// <summary>Decodes a PNG or JPEG asset; none when the game has no such file.</summary>
    public static BitmapSprite? Bitmap(string fileName)
    {
        using var asset = typeof(GameAssets).Assembly.GetManifestResourceStream(fileName);
        if (asset is null)
            return null;
        var file = new byte[asset.Length];
        asset.ReadExactly(file);
        return BitmapSprite.Decode(file);
    }

    public static SvgSprite Svg(string name) => new(() => Open($"{name}.svg"));
}
