using Plinkora.Tools.Generators;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tests.Tools;

public sealed class GeneratorTests : IDisposable
{
    readonly DirectoryInfo repository = Directory.CreateTempSubdirectory("plinkora-");
    readonly StringWriter output = new();
    readonly ProjectAssets project;
    readonly string defsFile;

    public GeneratorTests()
    {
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
        Assert.All(
            ThemeTable.getColorThemes().themes.Zip(written),
            pair =>
                Assert.Equal(
                    pair.First.blockThemes[..pair.Second.Blocks.Sum(row => row.Split(' ').Length)],
                    pair.Second.ToShortTheme().blockThemes
                )
        );
    }

    [Fact]
    public void An_edited_colour_is_carried_through_the_high_blocks_but_not_into_infinity()
    {
        // Whole cycles above this exponent lies infinity.
        const int edited = 818 - 13 * ThemePalette.Cycle;
        var pink = Color.Hex(0xFF00AA);
        Edit(defs => defs.Cloud9Theme.BlockOf(edited).bgColor = pink);

        ThemesVerb.GenerateNewBlocksColor(defsFile, TextWriter.Null);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);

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
        Assert.False(File.Exists(project.Palettes));

        Edit(defs => defs.ClassicTheme.BlockOf(25).overlay1Color = Color.Black);
        ThemesVerb.GenerateThemeDefs(defsFile, project, output);
        Assert.Matches("Theme 702: .* 25\\.", output.ToString());
    }

    [Fact]
    public async Task Flags_are_written_as_png_and_each_missing_one_is_named()
    {
        using var server = new LoopbackServer();
        server.Serve("/IE/flat/64.png", WallpaperArt.Paint(0, 0.05f).ToJpeg());
        server.Serve("/NL/flat/64.png", "no picture");

        Assert.Equal(1, await FlagsVerb.Execute(new Options("--host", server.Address), project, output));

        var flag = Assert.Single(new DirectoryInfo(project.Flags).GetFiles());
        Assert.Equal(("IE.png", "PNG"), (flag.Name, File.ReadAllText(flag.FullName)[1..4]));
        Assert.Contains("No flag for index:NL,0", output.ToString());
        Assert.Equal(Countries.All.DistinctBy(country => country.Code).Count(), server.Requests.Count);
    }

    void Edit(Action<ThemeDefs> change)
    {
        ThemesVerb.LoadThemeDefsFromDB(defsFile);
        var defs = ThemeFiles.ReadDefs(defsFile);
        change(defs);
        ThemeFiles.WriteDefs(defsFile, defs);
    }
}
