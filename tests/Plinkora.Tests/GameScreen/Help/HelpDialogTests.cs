/*
 * Opens the two help screens and compares their rows with the block values and power-ups they
 * explain.
 */
namespace Plinkora.Tests.GameScreen.Help;

public sealed class HelpDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_row_of_the_table_shows_the_first_block_that_wears_its_suffix()
    {
        // The dialog is opened twice, so rows left over or added again by the second opening would
        // break the count of 82.
        game.Open(ScreenType.PlayHelpScreen).Back().Wait(1).Open(ScreenType.PlayHelpScreen);

        var rows = game.Run.Root.Descendants().OfType<ItemBlockDef>().ToList();

        Assert.Equal((82, 808, "Infinity"), (rows.Count, rows[^2].block.ValueExp, rows[^1].text.Text));
        // A row is right if its block has the suffix and the block one power lower has another.
        // The last row, Infinity, is left out.
        Assert.All(
            rows.SkipLast(1),
            row =>
            {
                var suffix = row.text.Text.Split(':')[0];
                Assert.Equal(suffix, SuffixOf(row.block.ValueExp));
                Assert.NotEqual(suffix, SuffixOf(row.block.ValueExp - 1));
            }
        );

        // Keeping only the letters turns a value such as 131K into K.
        static string SuffixOf(int exp) =>
            string.Concat(ScreenshotShareManager.getValueString(exp).Where(char.IsLetter));
    }

    [Fact]
    public void Only_power_ups_that_are_switched_on_are_explained()
    {
        game.Open(ScreenType.PowerupsHelpScreen);

        Assert.Equal(
            ["Delete", "Swap", "Hammer", "Arrows"],
            PowerUpGuide.All.Select(guide => guide.Name).Where(game.Sees)
        );
    }
}
