namespace Plinkora.Tools.Gallery;

/// <summary>One picture of the gallery: its name, and how to get there from a regular player's Home.</summary>
public sealed record GalleryPage(string Name, Action<GameDriver> Show)
{
    /// <summary>A screen that opens over Home, named as its type.</summary>
    public static GalleryPage Of(ScreenType screen, object? data = null) =>
        new(screen.ToString(), game => game.Open(screen, data));

    /// <summary>The pages of every <see cref="IGallerySection"/>, by name.</summary>
    public static IEnumerable<GalleryPage> All =>
        typeof(GalleryPage)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .Select(Activator.CreateInstance)
            .Cast<IGallerySection>()
            .SelectMany(section => section.Pages)
            .OrderBy(page => page.Name, StringComparer.Ordinal);

    /// <summary>Plays a fresh game to this page and takes its picture.</summary>
    public BitmapSprite Render(GalleryLook? look = null)
    {
        using var game = (look ?? new()).Launch();
        game.Do(() => Show(game));
        return game.Picture();
    }
}

/// <summary>The gallery pages of one area of the game. Implementing this is all it takes to be included.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryPage> Pages { get; }
}
