namespace Plinkora.Tools.Soak;

// Everything that a hand can do off the board.
public sealed partial class Bot
{
    // csharpier-ignore
    static readonly string[] Phrases =
    [
        "Robin", "Robin", "Sam Smith", "", " ", "x", "7", "-1", "0", "3,1,2", "818,818", "99999999999", "<b>'\"{0}\\",
        "Ζωή שלום 你好 🙂", new('W', 300),
    ];

    /// <summary>The developer's button whose whole job is to throw.</summary>
    const string CrashButton = "Test Crash";

    readonly Dictionary<string, int> tapCounts = [];

    void Fiddle()
    {
        switch (dice.Next(24))
        {
            case < 3:
                Back();
                break;
            case < 5:
                Note("scroll");
                game.Scroll(dice.Between(-1500, 3000));
                break;
            case 5:
                var (from, to) = (dice.PointOnCanvas(), dice.PointOnCanvas());
                Note($"drag {from} {to}");
                NoteRigging();
                if (!IsCrashButtonAt(from))
                    game.Press(from).DragTo(to).Wait(dice.Between(0, 1)).Release(to);
                break;
            case 6:
                var point = dice.PointOnCanvas();
                Note($"click {point}");
                Click(point);
                break;
            case < 16 when Board is { isPowerUpActive: true }:
                TapBlock();
                break;
            default:
                TapControl();
                break;
        }
    }

    void Back()
    {
        Note("back");
        game.Back();
    }

    /// <summary>Of a few controls that a tap would reach, takes the one that has been tried least.</summary>
    void TapControl()
    {
        if (game.Run.Keyboard.Focus is not null && dice.OneIn(2))
            Type();
        var controls = game.Visible<Node>().Where(IsControl).ToList();
        if (controls.Count > 0)
            Tap(dice.GetItems([.. controls], 3).MinBy(TimesTapped) ?? controls[0]);

        int TimesTapped(Node control) => tapCounts.GetValueOrDefault(NameOf(control));
    }

    bool IsControl(Node node) =>
        node is Pressable or TextField or Slider && game.Run.Pointer.NodeAt(node.WorldCenter) == node;

    bool TryTap(string captionOrName, float afterSeconds = 0)
    {
        var control = game.Wait(afterSeconds)
            .Visible<Pressable>()
            .LastOrDefault(control => NameOf(control) == captionOrName && IsControl(control));
        if (control is not null)
            Tap(control);
        return control is not null;
    }

    void Tap(Node control)
    {
        var (name, point) = (NameOf(control), control.WorldCenter);
        tapCounts[name] = tapCounts.GetValueOrDefault(name) + 1;
        Note($"tap {name}");
        Click(point);
        if (!dice.OneIn(8))
            return;
        game.Wait(dice.Between(0, 0.25f));
        Note("tap again");
        Click(point);
    }

    void Click(Vector2 point)
    {
        NoteRigging();
        if (!IsCrashButtonAt(point))
            game.Click(point);
    }

    /// <summary>Any press on the picker may load a layout, which need not be a board that play could make.</summary>
    void NoteRigging()
    {
        if (game.Stack.Contains(ScreenType.TestBoardPicker))
            riggedBoard = Board;
    }

    bool IsCrashButtonAt(Vector2 point) =>
        game.Run.Pointer.NodeAt(point) is Button button && NameOf(button) == CrashButton;

    void Type()
    {
        var phrase = dice.Pick(Phrases);
        Note($"type {phrase}");
        game.Press(dice.OneIn(4) ? dice.Pick(Enum.GetValues<Key>()) : Key.SelectAll).Type(phrase);
        if (dice.OneIn(2))
            game.Press(Key.Enter);
    }

    static string NameOf(Node control) =>
        control.Name != ""
            ? control.Name
            : control.Descendants().Select(node => node.Caption).FirstOrDefault(text => !string.IsNullOrEmpty(text))
                ?? control.GetType().Name;
}
