/*
 * Checks how an assigned test variant and the installation's board flag shape the game. Both work
 * through shared static state, which a test sets before it calls the setup method and reads the
 * outcome.
 */
namespace Plinkora.Tests.App.Manager;

public sealed class ExperimentTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    static AppManager App => AppManager.instance;

    static (int Columns, int Rows) BoardSize => (Globals.boardSize_Cols, Globals.boardSize_Rows);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only the first row widens the board to 6, only "MergeAnim" turns fast merges off, and only
    /// the v265 test brings the bomb.
    /// </summary>
    [Theory]
    [InlineData("ABTest_android_v305", "_B", 6, true, false)]
    [InlineData("ABTest_android_v305", "_C", 5, true, false)]
    [InlineData("MergeAnim", "_B", 5, false, false)]
    [InlineData("ABTest_android_v265", "_B", 5, true, true)]
    [InlineData("default", "_B", 5, true, false)]
    public void A_variant_switches_only_what_its_test_is_about(
        string test,
        string variant,
        int columns,
        bool fastMerges,
        bool bomb
    )
    {
        (Globals.userProfile.abTest, Globals.userProfile.abTestId) = (test, test + variant);

        App.checkAndSetupABTest();

        Assert.Equal(
            (columns, fastMerges, bomb),
            (BoardSize.Columns, UIGlobals.isFastMergeAnim, App.isPowerupFeatureAvailable(PowerUpTypes.BOMB))
        );
    }

    [Theory]
    [InlineData(true, 6, 8)]
    [InlineData(false, 5, 7)]
    public void An_installation_keeps_the_board_size_that_it_began_with(bool beganLarge, int columns, int rows)
    {
        UIGlobals.is6x8Board = beganLarge;
        App.setBoardSize();
        game.Restart().WaitForHome();

        // The flag is turned round after the restart; the size must still be the one the first
        // launch settled on.
        UIGlobals.is6x8Board = !beganLarge;
        App.setBoardSize();

        Assert.Equal((columns, rows), BoardSize);
    }
}
