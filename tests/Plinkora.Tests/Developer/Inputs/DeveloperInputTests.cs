/*
 * Tests two ways for a developer to type numbers: the list of coming blocks, and the dialog that
 * edits rows of integers. Both drop what is not a number, but the block list also drops values
 * that no block can have, while a row keeps them and insists on its length.
 */
namespace Plinkora.Tests.Developer.Inputs;

public sealed class DeveloperInputTests : IDisposable
{
    readonly GameDriver game = DeveloperDriving.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Typed_blocks_clear_the_board_and_come_in_a_cycle_without_those_that_do_not_exist()
    {
        game.Plant("10 4 3 0 0", current: 1, second: 2).WaitForRest();

        game.Do(() => game.Board.onNewDevBlockExpsEntered("5, -3,819,abc,7")).WaitForRest();
        for (var lane = 0; lane < 5; lane++)
            game.Shoot(lane);

        // Only 5 and 7 survive the filter. The 2 from the second dock is shot first, then the two
        // values take turns; the planted blocks and the current 1 are gone.
        Assert.Equal("2 5 7 5 7", game.BoardRows);
        Assert.Empty(game.BoardFaults());
    }

    [Theory]
    [InlineData("0,,a,-9", "0,-9", null)]
    [InlineData("1,2,3", "11,1", "Error in input values index: 11")]
    public void A_row_is_taken_only_at_its_own_length(string typed, string lastRow, string? error)
    {
        List<List<int>> rows = [.. Enumerable.Range(0, 12).Select(index => new List<int> { index, 1 })];
        var saved = false;
        game.Open(
            ScreenType.DeveloperInputDialog,
            new DeveloperInputDialogData { inputFieldIntValues = rows, onSave = _ => saved = true }
        );

        // "0,,a,-9" leaves two numbers, which fits the row. Three numbers do not, so the row keeps
        // 11 and 1, nothing is saved, and the dialog closes all the same.
        game.Choose("Row11").Press(Key.SelectAll).Type(typed).Choose(Texts.ButtonsTexts.ok);

        Assert.Equal((lastRow, error is null), (string.Join(',', rows[^1]), saved));
        Assert.Equal(error, game.Texts.SingleOrDefault(text => text.Contains("Error")));
        Assert.DoesNotContain(ScreenType.DeveloperInputDialog, game.Stack);
    }
}
