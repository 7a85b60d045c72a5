/*
 * Drives a slider, a dropdown and a toast through a running game with presses, drags and waits.
 * Each test puts its control on the game's overlay; the slider and the dropdown report to one
 * shared list, which the asserts compare whole, so a report too many fails as well.
 */
namespace Plinkora.Tests.Ui;

public sealed class ControlTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();
    readonly List<float> changes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASliderInAListKeepsItsDragAndStaysWithinItsBounds()
    {
        var slider = new Slider(456, changes.Add, min: 0, max: 10) { Step = 1 };
        var list = game.Run.Overlay.Add(new ScrollView(new Column().With(slider, Kit.Spacer(900))).Sized(600));

        // The drag also runs far along y inside a scrolling list, so an offset of 0 shows that the
        // slider kept the gesture. An x of 900 lies past the end and gives the maximum, 10; the
        // release there adds no fourth report.
        game.Press(slider.WorldCenter).DragTo(new(81, 600)).DragTo(new(900, 600)).Release(new(900, 600));

        Assert.Equal([5, 7, 10], changes);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ADropdownReportsAChoiceAndFoldsOnTheBackKey()
    {
        game.Run.Overlay.Add(new Dropdown(["Light", "Medium", "Heavy"], 480, index => changes.Add(index)));

        game.Tap("Light").Tap("Heavy");
        Assert.True(game.Tap("Heavy").Sees("Medium"));

        Assert.False(game.Back().Sees("Medium"));
        Assert.Equal([2], changes);
    }

    [Fact]
    public void AToastStaysItsWholeSecondsAndThenFadesAwayForGood()
    {
        var toast = game.Run.Overlay.Add(new Notification());
        game.Do(() => toast.show("Gift sent", 5)).Wait(4.98);

        // The waits add up to 4.98 s, 5.48 s with the text still seen, and 5.52 s with the toast
        // destroyed, so the fade has to last about half a second.
        Assert.Equal(1, toast.Alpha, 0.001);
        Assert.True(game.Wait(0.5).Sees("Gift sent"));
        Assert.True(game.Wait(0.04).Ask(() => toast.IsDestroyed));
    }
}
