/*
 * Exercises the stack of screens: which one takes input, what stays visible beneath, and what
 * happens when screens are closed, reopened or locked in the middle of an animation. Screens are
 * opened through the driver or directly through ScreensManager, and the stack is compared from
 * bottom to top. Message links a dialog's text to its closing, so the list of pops tells which
 * dialogs reported and how often.
 */
namespace Plinkora.Tests.App.Screens;

public sealed class ScreenStackTests : IDisposable
{
    const ScreenType Info = ScreenType.InfoDialog;
    const ScreenType SmallInfo = ScreenType.InfoDialogSmall;
    const ScreenType Waiting = ScreenType.Loader;

    readonly GameDriver game = GameDriver.AtHome();
    readonly List<string> pops = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackReachesOnlyTheTopAndAScreenCanBeTakenFromTheMiddle()
    {
        game.Open(Info, Message("low")).Open(Waiting).Open(SmallInfo, Message("high"));

        game.Do(() => ScreensManager.instance.popScreen(Waiting));
        Assert.Equal([Info, SmallInfo], game.Stack);

        game.Back();
        Assert.Equal([Info], game.Stack);
        Assert.Equal(["high"], pops);
    }

    [Fact]
    public void DialogsLeaveEverythingVisibleDownToTheFirstFullScreen()
    {
        game.Open(ScreenType.Settings).Open(ScreenType.DailyQuestScreen);
        game.Open(Info, Message("one")).Open(Waiting).Open(SmallInfo, Message("three"));

        // The daily quests fill the screen and hide the settings below, while the three dialogs
        // above hide nothing.
        Assert.Equal((false, true), (Shows<Settings>(), Shows<DailyQuestScreen>()));
        Assert.True(game.Sees("one") && game.Sees("three") && Shows<Loader>());
        Assert.False(game.Sees("Ranks"));

        // Taking the full screen out from under the dialogs must bring the settings back, without
        // touching the order of the rest.
        game.Do(() => ScreensManager.instance.popScreen(ScreenType.DailyQuestScreen)).Wait(0.3);
        Assert.Equal((true, false), (Shows<Settings>(), Shows<DailyQuestScreen>()));
        Assert.Equal([ScreenType.Settings, Info, Waiting, SmallInfo], game.Stack);
    }

    [Fact]
    public void AScreenThatIsMadeForEachOpeningIsMadeAnewEvenWhenReopenedAtOnce()
    {
        const ScreenType help = ScreenType.PlayHelpScreen;
        var first = game.Open(help).Visible<PlayHelpScreen>().Single();

        // Only 0.1 seconds after closing, so the old instance may still be on its way out; it must
        // be destroyed and not used again.
        game.Do(() => ScreensManager.instance.popScreen(help)).Wait(0.1).Open(help);

        Assert.True(first.IsDestroyed);
        Assert.False(Assert.Single(game.Visible<PlayHelpScreen>()).IsDestroyed);
    }

    [Fact]
    public void AnOpenScreenKeepsItsRecordAndAReusedOneForgetsIt()
    {
        // The second request finds the dialog already open and changes neither its text nor its
        // callback.
        game.Open(Info, Message("first")).Open(Info, Message("second"));
        Assert.False(game.Sees("second"));

        // This record has no callback. If the reused dialog kept the old one, "Ok" would add a
        // second "first" to the pops.
        game.Back().Open(Info, new InfoData { infoText = "third" }).Tap("Ok").Wait(1);

        Assert.Equal(["first"], pops);
        Assert.False(game.Sees("third"));
    }

    [Fact]
    public void AScreenThatIsSlidingOutTakesNoInput()
    {
        game.Open(Info, Message("once")).Tap("Ok");

        // The button can still be seen during the slide but not reached, and Back must not report
        // the same closing twice.
        Assert.False(game.IsReachable(game.Visible<SlabButton>().Last()));
        game.Back();
        Assert.Equal(["once"], pops);
    }

    [Fact]
    public void ALockedStackNeitherOpensNorCloses()
    {
        game.Open(Info).Do(() => ScreensManager.instance.isScreenLocked = true);

        game.Back().Tap("Ok").Open(Waiting);

        Assert.Equal([Info], game.Stack);
    }

    [Fact]
    public void ADialogReopenedDuringItsOpeningEndsAtFullSize()
    {
        const ScreenType input = ScreenType.InputDialogSmall;
        // Closes the dialog 0.1 seconds into its opening and opens it again, so a leftover
        // animation could leave the panel too small or off centre.
        game.Do(() => ScreensManager.instance.pushScreen(input)).Wait(0.1).Back().Open(input);

        var panel = Assert.Single(game.Visible<DialogPanel>());
        Assert.Equal((Vector2.One, 0), (panel.WorldScale, panel.WorldCenter.X));
    }

    [Fact]
    public void AnOlderToastsFadeDoesNotHideANewerOne()
    {
        // The newer toast starts at 2 seconds and must still show at 3, when the older one's time
        // is up. It is gone at 4.6, which is 2.6 seconds after its own start.
        game.Do(() => ScreensManager.instance.showInGameNoti("older")).Wait(2);

        game.Do(() => ScreensManager.instance.showInGameNoti("newer")).Wait(1);
        Assert.True(game.Sees("newer"));

        Assert.False(game.Wait(1.6).Sees("newer"));
    }

    bool Shows<T>()
        where T : Node => game.Visible<T>().Any();

    InfoData Message(string text) => new() { infoText = text, onPop = () => pops.Add(text) };
}
