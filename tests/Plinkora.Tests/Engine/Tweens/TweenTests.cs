/*
 * Checks the timing, cancelling and failing of tweens on a bare stage whose time moves only when a
 * test calls Wait. Tweens are started on nodes, and their callbacks add to one shared counter, so
 * a completion that should not happen shows as a wrong count. Positions after a given time serve
 * as the other measure, since a plain move runs evenly from start to end.
 */
namespace Plinkora.Tests.Engine.Tweens;

public class TweenTests : BareStage
{
    readonly Node node;
    int calls;

    public TweenTests() => node = Show(new Node());

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ChainsKeepTheSameTimeAtAnyFrameRate(int frameRate)
    {
        var other = Show(new Node());
        // The moves take 0.07 + 0.13 and the pause 0.11, so the last move starts at 0.31 and has
        // covered 0.69 of 1000 after one second. A link that began at a frame's edge and not at
        // the exact end of the one before would fall behind, by more at 30 frames than at 144.
        node.MoveXTo(100, 0.07f).MoveXTo(0, 0.13f).Then(() => other.After(0.11f, () => other.MoveXTo(1000, 1)));
        // 1 / 0.045 is 22.2, hence 22 calls. The rest of a frame has to carry over into the next
        // period to reach that.
        node.Every(0.045f, () => calls++);

        Wait(1, frameRate);

        Assert.Equal(690, other.X, 0.1);
        Assert.Equal(22, calls);
    }

    [Fact]
    public void NoWayOfCancellingFiresACompletion()
    {
        var pool = Show(new Pool<Node>("Pool", () => new Node()));
        var (doomed, pooled) = (Show(new Node()), pool.Take(node));
        var handle = node.After(1, () => calls++);
        // The tweens sit on children of the doomed and the pooled node, so destroying or returning
        // the parent has to reach its descendants.
        doomed.Add(new Node()).After(1, () => calls++);
        pooled.Add(new Node()).After(1, () => calls++);
        var rival = Show(new Node());
        // Cancels from within another tween's callback, a millisecond before the rival's own would
        // complete, while the tweens are being run.
        node.After(0.999f, rival.CancelTweens);
        rival.After(1, () => calls++);
        Wait(0.5);

        handle.Cancel();
        doomed.Destroy();
        // A tween asked of a destroyed node must neither run nor stay in the count.
        doomed.After(0, () => calls++);
        pool.Return(pooled);
        Wait(1);

        Assert.Equal((0, 0), (calls, Stage.Tweens.Count));
        Assert.Same(pooled, pool.Take(node));
    }

    [Fact]
    public void CancellingEveryTweenAtOnceFiresNoCompletion()
    {
        node.MoveTo(new(100, 0), 1).Then(() => calls++);
        Show(new Node()).After(1, () => calls++);
        Wait(0.5);

        Stage.Tweens.CancelAll();
        Wait(1);

        Assert.Equal((0, 0), (calls, Stage.Tweens.Count));
        // Cancelling leaves the node where it was, halfway, and does not jump to the end.
        Assert.Equal(50, node.X, 1);
    }

    [Fact]
    public void LoopsRestartAndPingPongsReturn()
    {
        var other = Show(new Node());
        node.MoveXTo(100, 1).Loop();
        // Two ping-pongs are four legs of half a second. At 1.6 the last leg has run for 0.1, a
        // fifth of the way back from 100, which gives 80; at 2 seconds it ends at 0 and completes
        // once.
        other.MoveXTo(100, 0.5f).PingPong(2).Then(() => calls++);

        Wait(1.6);
        Assert.Equal(60, node.X, 0.01);
        Assert.Equal(80, other.X, 0.01);

        Wait(1);
        Assert.Equal((0, 1), (other.X, calls));
    }

    [Fact]
    public void SuspendedTimeStopsAllButUnscaledTweens()
    {
        node.MoveXTo(100, 1);
        // Even a delay of zero waits for scaled time to move, so it does not fire while the scale
        // is 0.
        node.After(0, () => calls++);
        node.MoveYTo(100, 1).Unscaled();

        Stage.Clock.TimeScale = 0;
        Wait(1);

        Assert.Equal((new Vector2(0, 100), 0), (node.Position, calls));
    }

    [Fact]
    public void ARoutineWaitsSecondsOrAFrameUntilItIsStopped()
    {
        // Yielding 1 waits a second and yielding 0 waits one frame. The first call comes at 1.0
        // and three more frames, at 60 a second, fit into the next 0.05, which makes four; the
        // second after the cancel adds none.
        var routine = node.Play(Count());
        Wait(1.05);
        routine.Cancel();
        Wait(1);

        Assert.Equal(4, calls);

        IEnumerable<float> Count()
        {
            yield return 1;
            for (calls++; ; calls++)
                yield return 0;
        }
    }

    [Fact]
    public void AFailingTweenIsReportedAndTheOthersGoOn()
    {
        Stage.UnhandledException += _ => calls++;
        node.Every(0.1f, () => throw new InvalidOperationException());
        node.MoveXTo(100, 1);

        Wait(1);

        // The period of 0.1 would come round about ten times, but the failure is reported once: a
        // tween that throws is dropped, while the move beside it reaches its end.
        Assert.Equal((1, 100), (calls, node.X));
    }

    [Fact]
    public void CurvesHaveTheirLandmarks()
    {
        var slideIn = Ease.OutElasticBy(0.1f, 0.5f);

        // With a strength of 0.1 the curve starts a tenth short of its goal, 120 of 1200, and has
        // swung 21 past it a quarter of the way through. The variant from rest starts at 0
        // instead.
        Assert.Equal(120, 1200 * (1 - slideIn(0.001f)), 1.0);
        Assert.Equal(-21, 1200 * (1 - slideIn(0.25f)), 0.5);
        var springIn = Ease.OutElasticFromRest(0.1f, 0.5f);
        Assert.InRange(springIn(0.001f), 0, 0.01);
        AssertNear(new(1.1f, 0.99f), new(springIn(0.25f), springIn(0.5f)));
        Assert.Equal(1, springIn(1));
        Assert.Equal(1.1, Ease.OutBack(0.58f), 0.001);
        Assert.Equal(1, Enumerable.Range(0, 1000).Max(i => Ease.Punch(i / 1000f)), 0.01);
        Assert.Equal(0, Ease.Punch(1));
        // Finds the curves by reflection, so a new public property of Ease is checked without
        // being listed here, and has to be an Easing for the cast to work. Punch is left out
        // because it returns to 0.
        Assert.All(
            typeof(Ease)
                .GetProperties()
                .Where(ease => ease.Name != nameof(Ease.Punch))
                .Select(ease => (Easing)ease.GetValue(null)!),
            ease => AssertNear(new(0, 1), new(ease(0), ease(1)))
        );
    }
}
