/*
 * Runs the theme and flag generators against a throwaway repository and reads back what they
 * wrote. The theme tests export the game's themes to a JSON file, edit it in some cases, build the
 * palettes from it and compare them with the game's own tables or with the edit. The flag tests
 * draw from a package built on disk or from a loopback server, and check the pictures, the exit
 * code and the report. xUnit makes a new instance for each test, so no test sees another's folder
 * or output.
 */
using System.Formats.Tar;
using System.IO.Compression;
using Plinkora.Tools.Generators;
using Plinkora.Tools.Verbs;
using SkiaSharp;

namespace Plinkora.Tests.Tools;

public sealed class GeneratorTests : IDisposable
{
    readonly DirectoryInfo repository = Directory.CreateTempSubdirectory("plinkora-");
    readonly StringWriter output = new();
    readonly ProjectAssets project;
    readonly string defsFile;

    public GeneratorTests()
    {
        // Only the data folder is made beforehand; the test of refused packages relies on the
        // flags' folder not being there.
        repository.CreateSubdirectory($"{ProjectAssets.Folder}/Data");
        project = new ProjectAssets(repository.FullName);
        defsFile = Path.Combine(repository.FullName, "themes.json");
    }

    public void Dispose()
    {
        output.Dispose();
        repository.Delete(recursive: true);
    }

    [Fact]
    public void Themes_that_go_out_and_come_back_unedited_leave_the_palettes_as_they_are()
    {
        ThemesVerb.LoadThemeDefsFromDB(defsFile);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);

        // Compared as text, so a change of spacing, order or line ends fails as much as a changed
        // colour.
        Assert.Equal(GameAssets.Text(ThemeTable.SourceFile), File.ReadAllText(project.Palettes));
        Assert.Equal(GameAssets.Text(ThemeTable.ShortSourceFile), File.ReadAllText(project.ShortPalettes));
        Assert.Equal("new Blocks count: 818", output.ToString().Trim());
    }

    [Fact]
    public void The_short_table_keeps_the_first_blocks_of_each_theme()
    {
        ThemesVerb.LoadThemeDefsFromDB(defsFile);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);
        var written = Json.Read<List<ThemePalette>>(File.ReadAllText(project.ShortPalettes)) ?? [];

        Assert.All(
            [written.ConvertAll(palette => palette.ToShortTheme()), ThemeTable.getColorThemes_new().themes],
            themes => Assert.Equal([43, 60, 36, 40, 40], themes.Select(theme => theme.blockThemes.Count))
        );
        // Each row of a short palette holds blocks separated by spaces, so the words of its rows
        // give the number of blocks to compare with the start of the full theme. Zip would pass
        // over a theme that was not written, but the five counts above already rule that out.
        Assert.All(
            ThemeTable.getColorThemes().themes.Zip(written),
            pair =>
                Assert.Equal(
                    pair.First.blockThemes[..pair.Second.Blocks.Sum(row => row.Split(' ').Length)],
                    pair.Second.ToShortTheme().blockThemes
                )
        );
    }

    /// <summary>
    /// The edited block and the twelve blocks at whole cycles above it have to turn pink. The
    /// highest of them is 818 - ThemePalette.Cycle; one more cycle would reach 818 itself, which
    /// has to keep its colour.
    /// </summary>
    [Fact]
    public void An_edited_colour_is_carried_through_the_high_blocks_but_not_into_infinity()
    {
        // Whole cycles above this exponent lies infinity.
        const int edited = 818 - 13 * ThemePalette.Cycle;
        var pink = Color.Hex(0xFF00AA);
        Edit(defs => defs.Cloud9Theme.BlockOf(edited).bgColor = pink);

        ThemesVerb.GenerateNewBlocksColor(defsFile, TextWriter.Null);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);

        // Cloud 9 is the fourth palette of the file. Were it missing, no exponent would match, and
        // the comparison would fail instead of throwing.
        var built = Json.Read<List<ThemePalette>>(File.ReadAllText(project.Palettes))?[3].ToTheme();
        Assert.All(
            [built, ThemeFiles.ReadDefs(defsFile).Cloud9Theme],
            theme =>
                Assert.Equal(
                    Enumerable.Range(0, 13).Select(cycles => edited + cycles * ThemePalette.Cycle),
                    Enumerable.Range(1, 818).Where(exp => theme?.BlockOf(exp).bgColor == pink)
                )
        );
    }

    [Fact]
    public void A_short_theme_is_refused_and_an_edit_that_no_palette_holds_is_named()
    {
        Edit(defs => defs.RegalTheme.blockThemes.RemoveAt(0));
        Assert.Throws<UsageException>(() => ThemesVerb.GenerateThemeDefs(defsFile, project, output));
        // The refusal has to come before anything is written, so that a bad edit leaves no
        // palettes behind.
        Assert.False(File.Exists(project.Palettes));

        // Edit exports the themes afresh, so the block removed above is back and this run is not
        // refused. The overlay that cannot be kept shows only in the report, by its theme and its
        // exponent.
        Edit(defs => defs.ClassicTheme.BlockOf(25).overlay1Color = Color.Black);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);
        Assert.Matches("Theme 702: .* 25\\.", output.ToString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Flags_are_drawn_from_a_package_whole_and_without_seams_and_each_missing_one_is_named(bool packed)
    {
        var package = FlagPackageFixture(packed);

        // The exit code is 1 because some countries get no flag, yet the flags that can be drawn
        // are written all the same.
        Assert.Equal(1, await FlagsVerb.Execute(new Options("--package", package), project, output));

        Assert.Equal(
            ["IE.png", "JP.png", "LICENSE"],
            Directory.GetFiles(project.Flags).Select(Path.GetFileName).Order()
        );
        Assert.Equal(Licence, File.ReadAllText(Path.Combine(project.Flags, "LICENSE")));
        using var ireland = SKBitmap.Decode(Path.Combine(project.Flags, "IE.png"));
        Assert.Equal(Flag.PicturePixels, (ireland.Width, ireland.Height));
        // The samples lie well inside the stripes: in the drawing's width of 640 they fall at 128,
        // 320 and 512, while the stripes meet at 213.3 and 426.7.
        Assert.Equal(
            [Color.Hex(0x009A49), Color.White, Color.Hex(0xFF7900)],
            new[] { 0.2f, 0.5f, 0.8f }.Select(across => ColourAt(ireland, across, 0.5f))
        );
        // The stripes meet between pixels.
        Assert.All(ireland.Pixels, pixel => Assert.Equal(255, pixel.Alpha));

        var report = output.ToString();
        // The damaged flag is reported with more text after its index, whereas the one that the
        // package does not hold ends its line there.
        Assert.Contains("No flag for index:NL,0, ", report);
        Assert.Contains("No flag for index:AF,2" + Environment.NewLine, report);
        Assert.DoesNotContain("index:IE,", report);
        Assert.DoesNotContain("index:JP,", report);
    }

    [Fact]
    public async Task A_package_is_refused_when_it_cannot_be_read_or_is_given_with_a_host()
    {
        var notPacked = Path.Combine(repository.FullName, "flags.tgz");
        File.WriteAllText(notPacked, "not zipped");
        // Three ways to be refused: a path that does not exist, a file that is not gzip, and a
        // good package given together with a host.
        string[][] wrong =
        [
            ["--package", Path.Combine(repository.FullName, "nothing here")],
            ["--package", notPacked],
            ["--package", FlagPackageFixture(packed: true), "--host", "http://127.0.0.1:9"],
        ];

        foreach (var arguments in wrong)
            await Assert.ThrowsAsync<UsageException>(() => FlagsVerb.Execute(new Options(arguments), project, output));
        Assert.False(Directory.Exists(project.Flags));
    }

    [Fact]
    public async Task Flags_are_written_as_png_and_each_missing_one_is_named()
    {
        using var server = new LoopbackServer();
        // A JPEG is served under a .png name, so the file can only be a PNG if the verb encodes
        // the picture again.
        server.Serve("/IE/flat/64.png", WallpaperArt.Paint(0, 0.05f).ToJpeg());
        server.Serve("/NL/flat/64.png", "no picture");

        Assert.Equal(1, await FlagsVerb.Execute(new Options("--host", server.Address), project, output));

        var flag = Assert.Single(new DirectoryInfo(project.Flags).GetFiles());
        // A PNG file starts with one byte that is not text, followed by the letters PNG, hence the
        // characters 1 to 3.
        Assert.Equal(("IE.png", "PNG"), (flag.Name, File.ReadAllText(flag.FullName)[1..4]));
        Assert.Contains("No flag for index:NL,0", output.ToString());
        // Countries that share a code are asked for once, and a flag that is not found is not
        // asked for again.
        Assert.Equal(Countries.All.DistinctBy(country => country.Code).Count(), server.Requests.Count);
    }

    const string Licence = "The MIT License (MIT)\n\nCopyright (c) the flags' makers\n";

    /// <summary>
    /// A package of flags as the registry would hand it out, packed or unpacked: Ireland, Japan, and a damaged flag of
    /// the Netherlands.
    /// </summary>
    string FlagPackageFixture(bool packed)
    {
        Dictionary<string, string> files = new()
        {
            ["package.json"] = """{"name":"flags","version":"1.0.0"}""",
            ["LICENSE"] = Licence,
            ["flags/4x3/ie.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 480">
                  <path fill="#009A49" d="M0 0h213.3v480H0z"/>
                  <path fill="#fff" d="M213.3 0h213.4v480H213.3z"/>
                  <path fill="#FF7900" d="M426.7 0H640v480H426.7z"/>
                </svg>
                """,
            ["flags/4x3/jp.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 480">
                  <defs><clipPath id="a"><path d="M0 0h640v480H0z"/></clipPath></defs>
                  <g clip-path="url(#a)"><path fill="#fff" d="M0 0h640v480H0z"/><circle cx="320" cy="240" r="144" fill="#bc002d"/></g>
                </svg>
                """,
            ["flags/4x3/nl.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 480"><path""",
        };
        var folder = repository.CreateSubdirectory("package").FullName;
        foreach (var (name, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllText(Path.Combine(folder, name), text);
        }
        if (!packed)
            return folder;

        var file = Path.Combine(repository.FullName, "flags-1.0.0.tgz");
        // The archive has to be closed before the zip stream, and both before the path is
        // returned, or the file would lack its end. The nested usings close them in that order.
        using (var zipped = new GZipStream(File.Create(file), CompressionLevel.Fastest))
        using (var tar = new TarWriter(zipped))
            foreach (var name in files.Keys)
                tar.WriteEntry(Path.Combine(folder, name), $"package/{name}");
        // With the unpacked files gone, the packed case can draw only from the archive.
        Directory.Delete(folder, recursive: true);
        return file;
    }

    static Color ColourAt(SKBitmap picture, float across, float down)
    {
        // The fractions have to stay below 1, since 1 would point just past the last pixel.
        var pixel = picture.GetPixel((int)(picture.Width * across), (int)(picture.Height * down));
        return new(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// Starts from the game's own themes at each call, so edits do not add up: a second call
    /// discards the first, and several changes have to go into one action.
    /// </summary>
    void Edit(Action<ThemeDefs> change)
    {
        ThemesVerb.LoadThemeDefsFromDB(defsFile);
        var defs = ThemeFiles.ReadDefs(defsFile);
        change(defs);
        ThemeFiles.WriteDefs(defsFile, defs);
    }
}
