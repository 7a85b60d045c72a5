namespace Plinkora.Game.Assets;

/// <summary>The files of the Assets folder, which are built into the program under their file names.</summary>
public static class GameAssets
{
    static readonly Lock madeLock = new();
    static readonly List<SvgSprite> made = [];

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

    public static SvgSprite Svg(string name)
    {
        var sprite = new SvgSprite(() => Open($"{name}.svg"));
        lock (madeLock)
            made.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// Reads every icon and flat picture, so that the first frame of a screen does not have to. Any thread may call
    /// this.
    /// </summary>
    public static void PreloadPictures()
    {
        // Touching one of each makes them all.
        _ = (Icons.Back, Art.Diamond);
        SvgSprite[] pictures;
        lock (madeLock)
            pictures = [.. made];
        foreach (var picture in pictures)
            picture.Preload();
    }
}
