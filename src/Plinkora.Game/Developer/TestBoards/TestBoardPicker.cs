/*
 * Builds a page of cards for the test boards, grouped by whether a board replaces the blocks,
 * starts a new game or is laid over what is there. Each card draws its layout through Miniature
 * and, when pressed, goes to Pick, which dismisses the page and hands the live GameCore to the
 * board's own Load. Without a live game the cards are still drawn, but they cannot be pressed.
 */
namespace Plinkora.Game.Developer.TestBoards;

public sealed record TestBoardPickerData
{
    /// <summary>Runs before the chosen board is loaded, for the opener to get out of the way.</summary>
    public Action? onPicked;
}

/// <summary>Shows every test board in miniature, and loads the chosen one into the running game.</summary>
public sealed class TestBoardPicker() : DeveloperPage<TestBoardPickerData>("TEST BOARDS")
{
    const int PerRow = 4;
    const int Rows = 7;
    const float Pitch = 38;

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        if (GameCore.m_instance is null)
            Note("Open this page during a game to load a board.");
        Section("REPLACE THE BOARD", Cards(TestBoard.Replacing));
        Section("START A NEW GAME", Cards(TestBoard.Starting));
        Section("ADD TO THE BOARD", Cards(TestBoard.Overlaying));
    }

    static Column Miniature(IReadOnlyList<int> layout)
    {
        const int cols = TestMatrixManager.Cols;
        // Rows * cols asks for 35 cells whatever the length of the layout. A shorter one, such as
        // the 25 values of Merge 1, gives 0 from index 25 on, and so two empty rows.
        var cells = Enumerable.Range(0, Rows * cols).Select(index => Cell(layout.ElementAtOrDefault(index)));
        return new Column(4).With(cells.Chunk(cols).Select(row => new Row(4).With(row)));

        static Image Cell(int exp) =>
            Kit.Card(exp == 0 ? Style.Sunken : ThemeManager.GetBlockTheme(exp).bgColor, 8).Sized(Pitch - 4);
    }

    Column Cards(IEnumerable<TestBoard> boards) => Grid(PerRow, boards.Select(Card));

    Button Card(TestBoard test)
    {
        var card = new Button(() => Pick(test)) { Interactable = GameCore.m_instance is not null };
        card.Sized(CellWidth(PerRow), 360)
            .Face.With(
                Kit.Card().Stretched(),
                Miniature(test.Layout).Pinned(Anchor.Top, 0, -24),
                Kit.Small(test.Name, card.Width - 24).Tinted(Style.Text).AnchoredTo(Anchor.Bottom, 0, 38)
            );
        return card;
    }

    void Pick(TestBoard test)
    {
        Dismiss(Data.onPicked);
        // The game is looked up again after the dismissal, so a board is loaded only if one is
        // still live.
        if (GameCore.m_instance is { } board)
            test.Load(board);
    }
}
