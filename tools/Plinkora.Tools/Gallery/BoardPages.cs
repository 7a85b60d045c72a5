namespace Plinkora.Tools.Gallery;

sealed class BoardPages : IGallerySection
{
    const string NearlyFull = "10 9 8 7 6 / 5 4 3 2 1 / 11 7 6 5 4 / 3 2 1 9 8 / 7 6 5 4 3 / 2 1 8 7 6 / 5 4 3 2 1";
    const string Giants = "818 817 500 100 40 / 30 20 17 14 13 / 35 34 33 32 31";

    static readonly int[] ThemeIds = [701, 702, 703, 704, 705];

    public IEnumerable<GalleryPage> Pages =>
        [
            new(SceneTable.Game, game => game.Playing().Press(game.LanePoint(2)).Wait(0.5)),
            new("GameLargeValues", ShowGiants),
            .. ThemeIds.Select(id => new GalleryPage(
                $"GameTheme{id}",
                game => game.Do(() => ThemeManager.OnThemeChanged(id)).Plant(NearlyFull, current: 3, second: 6)
            )),
        ];

    // No stored game holds values this far apart: its window would sweep the low ones away.
    static void ShowGiants(GameDriver game) =>
        game.Plant("", current: 2).Do(() => game.Board.generateBoard(BoardNotation.Parse(Giants))).Wait(0.3);
}
