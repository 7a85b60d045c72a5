/*
 * Tests what runs later or elsewhere: scheduled actions, background tasks and the event bus.
 * Actions write their names into one list as they run, and game time moves only through the
 * driver, so the list shows order and number exactly.
 */
namespace Plinkora.Tests.App.Scheduling;

public sealed class SchedulingTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
    readonly List<string> ran = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_key_holds_one_action_and_scheduling_it_again_restarts_the_delay()
    {
        Schedule("first", 15, key: "K");
        game.Wait(10);
        // The first action was due at 15 seconds. Scheduling at 10 with the same key replaces it
        // and makes 25 the due time, so nothing has run at 24.9.
        Schedule("second", 15, key: "K");

        game.Wait(14.9);
        Assert.Empty(ran);
        game.Load(SceneTable.Empty).Wait(30);
        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void A_failing_action_stops_nothing_and_a_long_absence_is_one_run()
    {
        SchedulerManager.instance.addNewEvent(() => throw new InvalidOperationException(), 30, true, "failing");
        Schedule("repeated", 30, repeat: true);

        // In 63 seconds the action runs at 30 and 60. The 600 seconds away would hold 20 more
        // periods but count as one run, which makes 3.
        game.Wait(63);
        Assert.Equal(2, ran.Count);
        game.Minimise().Wait(600).Restore().Wait(2);
        Assert.Equal(3, ran.Count);
    }

    [Theory]
    [InlineData(-24)]
    [InlineData(24)]
    public void Changing_the_wall_clock_moves_no_action(int hours)
    {
        Schedule("due", 5);
        // Only the wall clock jumps. The action must still wait its 5 seconds: not yet at 4.9,
        // done by 6.1.
        game.Host.Time.Now += TimeSpan.FromHours(hours);

        game.Wait(4.9);
        Assert.Empty(ran);
        game.Wait(1.2);
        Assert.Single(ran);
    }

    [Fact]
    public void Background_tasks_complete_in_order_and_a_failing_one_is_reported_on_the_main_thread()
    {
        Enqueue("first", () => { });
        Enqueue("failing", () => throw new InvalidOperationException("lost"));
        Enqueue("last", () => { });
        // The failure must not be reported yet, as the game has had no frame in which to do so.
        Assert.DoesNotContain("backgroundTask", game.CrashLines);

        game.Wait(2.1);

        Assert.Equal(["first", "last"], ran);
        Assert.Contains("backgroundTask", game.CrashLines);
    }

    [Fact]
    public void The_bus_calls_listeners_in_order_while_their_owner_is_live()
    {
        var (first, second) = (game.Run.Overlay.Add(new Node()), game.Run.Overlay.Add(new Node()));
        EventBusManager.subscribe(EvtType.GiftAvailable, () => ran.Add("a"), first);
        EventBusManager.subscribe(EvtType.GiftAvailable, () => ran.Add("b"), second);
        // The steps give "ab" with both live, "b" while the first is inactive, "ab" once it is
        // back, and "a" after the second is destroyed.
        Action[] changes = [() => { }, () => first.Active = false, () => first.Active = true, second.Destroy];

        foreach (var change in changes)
        {
            change();
            EventBusManager.publishEvent(EvtType.GiftAvailable);
            ran.Add("/");
        }

        Assert.Equal("ab/b/ab/a/", string.Concat(ran));
    }

    /// <summary>
    /// The name serves as key unless one is given, so actions with different names do not replace
    /// each other.
    /// </summary>
    void Schedule(string name, double seconds, bool repeat = false, string? key = null) =>
        SchedulerManager.instance.addNewEvent(() => ran.Add(name), seconds, repeat, key ?? name);

    void Enqueue(string name, Action work) =>
        BackgroundThreadManager.instance.enqueueMethod(new backgroundTask(work, () => ran.Add(name)));
}
