/*
 * Pictures the board in play, with extreme values and in five themes, and the blocks of those
 * themes. The theme pages switch the theme first and then either plant a nearly full board or lay
 * out sample blocks over the screen.
 */
namespace Plinkora.Tools.Gallery;

sealed class BoardPages : IGallerySection
{
    const string NearlyFull = "10 9 8 7 6 / 5 4 3 2 1 / 11 7 6 5 4 / 3 2 1 9 8 / 7 6 5 4 3 / 2 1 8 7 6 / 5 4 3 2 1";
    /// <summary>
    /// Board notation: rows are parted by a slash, with five lanes to a row.
    /// </summary>
    const string Giants = "818 817 500 100 40 / 30 20 17 14 13 / 35 34 33 32 31";

    static readonly int[] ThemeIds = [701, 702, 703, 704, 705];

    /// <summary>
    /// The two spreads over ThemeIds give ten pages, GameTheme701 to GameTheme705 and Blocks701 to
    /// Blocks705.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new(SceneTable.Game, game => game.Playing().Press(game.LanePoint(2)).Wait(0.5)),
            new("GameLargeValues", ShowGiants),
            .. ThemeIds.Select(id => new GalleryPage(
                $"GameTheme{id}",
                game => game.Do(() => ThemeManager.OnThemeChanged(id)).Plant(NearlyFull, current: 3, second: 6)
            )),
            .. ThemeIds.Select(id => new GalleryPage($"Blocks{id}", game => ShowBlocks(game, id))),
        ];

    /// <summary>Every designed block of a theme, on the theme's ground.</summary>
    static void ShowBlocks(GameDriver game, int themeId)
    {
        const int Columns = 6;
        const float Pitch = 170;
        const int DesignedBlocks = 59;
        // The switch must come first, as the ground's colour is read from CurrentTheme below.
        ThemeManager.OnThemeChanged(themeId);
        // 59 blocks in chunks of 6 make nine full rows and a last one of 5. The gap is the pitch
        // less the block's size, so neighbours start 170 apart.
        var rows = Enumerable
            .Range(1, DesignedBlocks)
            .Chunk(Columns)
            .Select(row => new Row(Pitch - BlockDummy.DefaultSize).With(row.Select(exp => new BlockDummy(exp: exp))));
        var ground = new Image(ThemeManager.CurrentTheme.gameBgColor).Stretched();
        game.Run.Overlay.Add(ground.With(new Column(Pitch - BlockDummy.DefaultSize).With(rows)));
        game.Wait(0.5);
    }

    // No stored game holds values this far apart: its window would sweep the low ones away.
    static void ShowGiants(GameDriver game) =>
        game.Plant("", current: 2).Do(() => game.Board.generateBoard(BoardNotation.Parse(Giants))).Wait(0.3);
}
