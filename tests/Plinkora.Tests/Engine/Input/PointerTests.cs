/*
 * Feeds presses, moves and wheel turns straight into the stage's pointer and checks which node
 * reacts. Target makes nodes that add their name to the shared clicks list, so the list shows who
 * was hit and in what order. The origin is the centre of the stage and y grows upwards.
 */
namespace Plinkora.Tests.Engine.Input;

public class PointerTests : BareStage
{
    readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostNodeThatTakesInputGetsTheClick()
    {
        Show(Target("low").Sized(200));
        var group = Show(new Node());
        group.Add(Target("high").Sized(100));
        Click(0, 0);
        // The upper target reaches only to x = 50, the lower one to 100, so this click falls past
        // the upper one.
        Click(80, 0);

        group.InputEnabled = false;
        Click(0, 0);

        // A fully transparent node still catches the pointer, so the last click adds no fourth
        // entry.
        Show(new Node { CatchesPointer = true, Alpha = 0 }.Stretched());
        Click(0, 0);

        Assert.Equal(["high", "low", "low"], clicks);
    }

    [Fact]
    public void APressStaysWithItsNodeAndIsNoClickWhenReleasedElsewhere()
    {
        var target = Show(Target("target").Sized(100));
        Stage.Pointer.Down(Vector2.Zero);
        Assert.Equal(PressState.Pressed, target.State);

        Stage.Pointer.Move(new(5000, 0));
        Stage.Pointer.Up(new(5000, 0));
        Stage.Pointer.Move(Vector2.Zero);

        Assert.Equal(PressState.Hovered, target.State);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The hole is 100 wide and centred on (200, 300). With radius 0 it is a square, and its corner
    /// region at (45, 45) lets input through. A huge radius acts as a circle of radius 50: (45, 45)
    /// is about 64 from the centre and blocked, (45, 0) is inside.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 45, true)]
    [InlineData(float.MaxValue, 45, 45, false)]
    [InlineData(float.MaxValue, 45, 0, true)]
    [InlineData(0, 55, 0, false)]
    public void AMaskPassesInputOnlyThroughItsHole(float radius, float x, float y, bool passes)
    {
        Show(Target("below").Stretched());
        var mask = Show(new CutoutMask { HoleRadius = radius }.Stretched());
        mask.Hole.Sized(100).At(200, 300);

        Click(200 + x, 300 + y);
        mask.HolePassesInput = false;
        Click(200, 300);

        Assert.Equal(passes ? 1 : 0, clicks.Count);
    }

    [Fact]
    public void ADragScrollsTheListAndCancelsTheClickUnderIt()
    {
        var view = List();
        Stage.Pointer.Down(new(0, 10));
        // A move of 5 units still counts as a click, on row 1; the move of 120 below scrolls
        // instead and adds no click.
        Stage.Pointer.Move(new(0, 15));
        Stage.Pointer.Up(new(0, 15));

        Stage.Pointer.Down(new(0, 10));
        Stage.Pointer.Move(new(0, 130));
        Wait(1 / 60.0);
        Stage.Pointer.Up(new(0, 130));
        Assert.Equal(120, view.Offset);

        // The list glides on after the release, from 120 to at least 300, but not beyond its end.
        Wait(3);
        Assert.InRange(view.Offset, 300, view.MaxOffset);
        Assert.Equal(["row 1"], clicks);
    }

    [Fact]
    public void TheWheelAndTheBarScrollWithinTheContentAndClippedRowsTakeNoClicks()
    {
        var view = List();
        Click(0, -250);

        Stage.Pointer.Wheel(Vector2.Zero, 100);
        Stage.Pointer.Wheel(Vector2.Zero, 100);
        Wait(0.5);
        // Two notches make the offset 200. This point is 190 below the list's top edge, so it is
        // 390 into the content, in row 3.
        Click(0, 10);

        Stage.Pointer.Down(view.Bar.WorldCenter);
        // Pulling the bar far past its end stops at the largest offset, 2000 - 400 = 1600. The
        // next click is then 350 + 1600 = 1950 into the content, in row 19.
        Stage.Pointer.Move(new(0, -900));
        Stage.Pointer.Up(new(0, -900));
        Click(0, -150);

        view.Content.Children[0].Destroy();
        // With one row less the content is 1900 high, and the offset has to shrink to 1500 without
        // waiting for a frame.
        Assert.Equal(1500, view.Offset);
        Assert.Equal(["row 3", "row 19"], clicks);
    }

    [Fact]
    public void TheWheelScrollsAListWhoseBarIsHeldAndTheBarDragsOnFromThere()
    {
        var view = List();
        var bar = view.Bar.WorldCenter;
        Stage.Pointer.Down(bar);

        for (var notch = 0; notch < 4; notch++)
        {
            Stage.Pointer.Wheel(bar, 100);
            Wait(1 / 60.0);
        }
        Wait(0.5);
        Assert.Equal(400, view.Offset);

        // The drag has to go on from offset 400. Counted from where the bar was grabbed, these 4
        // units would throw away what the wheel had scrolled.
        Stage.Pointer.Move(bar - new Vector2(0, 4));
        Assert.InRange(view.Offset, 401, 430);
    }

    /// <summary>
    /// Twenty rows of 100 in a window of 400, centred on the stage: the top edge is at y = 200 and
    /// the offset runs from 0 to 1600.
    /// </summary>
    ScrollView List() =>
        Show(
            new ScrollView(
                new Column().With(Enumerable.Range(0, 20).Select(i => Target($"row {i}").Sized(400, 100)))
            ).Sized(400)
        );

    Pressable Target(string name)
    {
        var target = new Pressable();
        target.Clicked += () => clicks.Add(name);
        return target;
    }
}
