namespace Plinkora.Tools.Driving;

// All input goes in as real pointer and key events, so whatever covers a target blocks it.
public sealed partial class GameDriver
{
    /// <summary>Clicks the middle of a visible caption or of the node of that name, and runs one frame.</summary>
    public GameDriver Tap(string captionOrName) => Tap(Target(captionOrName));

    public GameDriver Tap(Node node) => Click(node.WorldCenter);

    public GameDriver Click(float x, float y) => Click(new Vector2(x, y));

    public GameDriver Click(Vector2 point) => Do(() => Run.Pointer.Down(point)).Release(point);

    public GameDriver Press(Vector2 point) => Do(() => Run.Pointer.Down(point)).NextFrame();

    public GameDriver DragTo(Vector2 point) => Do(() => Run.Pointer.Move(point)).NextFrame();

    public GameDriver Release(Vector2 point) => Do(() => Run.Pointer.Up(point)).Do(Run.Pointer.Leave).NextFrame();

    /// <summary>Turns the wheel over the topmost scroll view; a positive distance moves on toward its end.</summary>
    public GameDriver Scroll(float distance)
    {
        var point = Visible<ScrollView>().LastOrDefault(view => view.MaxOffset > 0)?.WorldCenter ?? Vector2.Zero;
        return Do(() => Run.Pointer.Wheel(point, distance)).Do(Run.Pointer.Leave).Wait(0.25);
    }

    /// <summary>Scrolls a caption or a named node of a list into view.</summary>
    public GameDriver ScrollTo(string captionOrName)
    {
        var node =
            Run.Root.Descendants().LastOrDefault(node => node.IsLive && Matches(node, captionOrName))
            ?? throw Missing(captionOrName);
        foreach (var view in node.SelfAndAncestors().Skip(1).OfType<ScrollView>())
            view.Offset = view.OffsetOf(node);
        return NextFrame();
    }

    public GameDriver Type(string text) => Do(() => Run.Keyboard.Type(text)).NextFrame();

    public GameDriver Press(Key key) => Do(() => Run.Keyboard.Press(new KeyStroke(key))).NextFrame();

    public GameDriver Back() => Do(Run.Keyboard.Back).NextFrame();
}
