/*
 * Draws the chosen pages in parallel, then saves the pictures one after another and gathers them
 * into contact sheets. A page that fails to draw is reported and skipped, so it costs only its own
 * picture, but the exit code still turns to 1.
 */
namespace Plinkora.Tools.Verbs;

/// <summary>
/// <c>gallery OUT [NAME ...] [--theme ID] [--extreme]</c>: writes a picture of every page, or of those whose name holds
/// a NAME.
/// </summary>
public static class GalleryVerb
{
    const int PagesPerSheet = 10;

    public static int Execute(string folder, string[] arguments)
    {
        // Names end at the first argument with a dash, so the value after --theme is not taken for
        // a name.
        var names = arguments.TakeWhile(argument => !argument.StartsWith('-')).ToArray();
        var look = new GalleryLook(
            new Options(arguments).Get("--theme", ThemeManager.defaultThemeId),
            arguments.Contains("--extreme")
        );
        var pages = GalleryPage.All.Where(page => names.Length == 0 || names.Any(page.Name.Contains)).ToList();
        // Ordered, so that the sheets follow the order of the pages whichever finishes first.
        var pictures = pages
            .AsParallel()
            .AsOrdered()
            .Select(page => (page.Name, Picture: TryRender(page, look)))
            .ToList();
        var rendered = new List<(string, BitmapSprite)>();
        foreach (var (name, picture) in pictures)
        {
            if (picture is null)
                continue;
            ContactSheet.Save(Path.Combine(folder, $"{name}.png"), picture);
            rendered.Add((name, picture));
        }
        // Only drawn pictures are chunked, so a failed page leaves no gap: 23 pictures fill sheets
        // 01 and 02 and leave three on 03.
        foreach (var (index, sheet) in rendered.Chunk(PagesPerSheet).Index())
            ContactSheet.Save(
                Path.Combine(folder, $"contact-sheet-{index + 1:00}.png"),
                ContactSheet.Of(sheet, 360, PagesPerSheet / 2)
            );
        Console.WriteLine($"{rendered.Count} of {pages.Count} pictures written to {folder}");
        return rendered.Count == pages.Count && pages.Count > 0 ? 0 : 1;
    }

    static BitmapSprite? TryRender(GalleryPage page, GalleryLook look)
    {
        try
        {
            return page.Render(look);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{page.Name}: {exception}");
            return null;
        }
    }
}
