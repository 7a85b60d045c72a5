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

    /// <summary>The developer's button that sets the blocks that the board deals next.</summary>
    const string ChoosePiecesButton = "Choose Pieces";

    /// <summary>The developer's button that deletes every stored key, while the game plays on with what it holds.</summary>
    const string WipeButton = "Delete all keys";

    readonly Dictionary<string, int> tapCounts = [];

    /// <summary>The step of the daily rewards' ladder whose video the bot has last asked for, and on which day.</summary>
    (DateTime Day, int Step)? stepTried;

    /// <summary>The day on which a video of the ladder has not paid.</summary>
    DateTime? ladderGivenUpOn;

    void Fiddle()
    {
        if (WatchesVideo())
            return;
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
                NoteRigging(from);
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

    /// <summary>Most players sit through a video that they have asked for.</summary>
    bool WatchesVideo()
    {
        if (!game.IsVideoShowing || dice.OneIn(4))
            return false;
        Note("watch the video");
        game.WaitUntil(() => !game.IsVideoShowing);
        return true;
    }

    /// <summary>A player who sees that a quest is done goes for its reward.</summary>
    bool CollectsQuests()
    {
        if (game.Stack is [ScreenType.DailyQuestScreen])
            return game.Visible<Pressable>()
                    .FirstOrDefault(control => control.Name.StartsWith("Claim", StringComparison.Ordinal))
                    is { } claim
                && TryTap(claim.Name);
        return game.Scene == SceneTable.Home
            && game.Stack is []
            && game.Visible<Node>().Any(node => node.Name == "QuestsBadge")
            && TryTap("Quests");
    }

    /// <summary>
    /// A player who sees a daily reward waiting goes for it: the free one, else the ladder's next video. A video that
    /// has not paid leaves the ladder alone for the day.
    /// </summary>
    bool TakesDailyRewards()
    {
        var schedule = game.Ask(() => new RewardSchedule(Prefs, Clock.Now));
        var isFreeDue = schedule.UntilFree is null;
        var isStepDue = !schedule.IsFinished && ladderGivenUpOn != Today;
        if (game.Stack is not [.., ScreenType.DailyRewardRvScreen])
            return (isFreeDue || isStepDue) && game.Scene == SceneTable.Home && game.Stack is [] && TryTap("Rewards");
        if (isFreeDue)
            return TryTap("FreeReward");
        if (!isStepDue)
            return false;
        if (stepTried == (Today, schedule.Step))
        {
            ladderGivenUpOn = Today;
            return false;
        }
        stepTried = (Today, schedule.Step);
        return TryTap($"Step{schedule.Step}");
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
        var control = Reachable(captionOrName, afterSeconds);
        if (control is not null)
            Tap(control);
        return control is not null;
    }

    bool CanTap(string captionOrName) => Reachable(captionOrName) is not null;

    Pressable? Reachable(string captionOrName, float afterSeconds = 0) =>
        game.Wait(afterSeconds)
            .Visible<Pressable>()
            .LastOrDefault(control => NameOf(control) == captionOrName && IsControl(control));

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
        NoteRigging(point);
        if (!IsCrashButtonAt(point))
            game.Click(point);
    }

    /// <summary>
    /// Any press on the picker may load a layout, which need not be a board that play could make, and the pieces that
    /// a developer chooses need not lie in the window. A press on the button that deletes the stored keys leaves
    /// nothing that the next launch could bring back.
    /// </summary>
    void NoteRigging(Vector2 point)
    {
        if (game.Stack.Contains(ScreenType.TestBoardPicker) || IsButtonAt(point, ChoosePiecesButton))
            riggedBoard = Board;
        if (IsButtonAt(point, WipeButton))
            isStoreWiped = true;
    }

    bool IsCrashButtonAt(Vector2 point) => IsButtonAt(point, CrashButton);

    bool IsButtonAt(Vector2 point, string name) =>
        game.Run.Pointer.NodeAt(point) is Button button && NameOf(button) == name;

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
