/*
 * Checks when the pointing hands of the hints appear, pause, stop and report back. Show adds a
 * hand to the overlay, the test starts it, and the driver's waits then place each check just
 * before or after a change. The hands react to the pointer anywhere, so EmptySpot serves as a
 * touch that hits no particular control.
 */
namespace Plinkora.Tests.GameScreen.Hints;

public sealed class HandTests : IDisposable
{
    /// <summary>
    /// Two points make one leg, which is why the hints are given a single duration of 0.5 seconds.
    /// </summary>
    static readonly Vector2[] Path = [new(0, -100), Vector2.Zero];
    static readonly Vector2 EmptySpot = new(500, 300);

    readonly GameDriver game = GameDriver.AtHome();

    bool IsHandShown => game.Visible<PointingHand>().Any();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void The_hand_pauses_longer_while_the_player_holds_the_pointer_down(bool isHeld, double pause)
    {
        var hint = Show<AnimatedHandController>(() => new());
        game.Do(() => hint.initAndStartHandAnimation(Path, [0.5f], isRipple: false));
        if (isHeld)
            game.Press(EmptySpot);

        // The checks lie 0.2 seconds on either side of the hand's return. For a pause of 2 it is
        // due at 2.5, so it is still hidden at 2.3 and visible at 2.7.
        game.Wait(0.5 + pause - 0.2);
        Assert.False(IsHandShown);
        game.Wait(0.4);
        Assert.True(IsHandShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_hand_neither_ripples_nor_reports_back(bool isStopped)
    {
        var (hint, reported) = (Show<AnimatedHandController>(() => new()), false);
        game.Do(() => hint.initAndStartHandAnimation(Path, [0.5f], loops: 1, () => reported = true, isRipple: true));

        // The stop comes at 0.8 seconds, after the move of 0.5 has ended, and still has to hold
        // back both the ripple and the report.
        game.Wait(0.8).Do(isStopped ? hint.stopHandAnimation : () => { }).Wait(2);

        Assert.Equal((!isStopped, !isStopped), (reported, game.Visible<RippleEffectController>().Any()));
        Assert.False(IsHandShown);
    }

    [Fact]
    public void A_demo_hand_ends_at_its_count_or_at_a_touch_and_leaves_other_animations_alone()
    {
        var (counted, touched) = (Show<HandDemoManager>(() => new()), Show<HandAnimManager2>(() => new()));
        List<int> loops = [];

        game.Do(() => counted.startHandAnim(2, loops.Add)).Wait(7);
        game.Do(() => touched.startHandAnim(3, loops.Add)).Wait(1).Press(EmptySpot).NextFrame();
        // The first hand reports its full count of 2; the second is touched in its first loop and
        // reports 1 instead of 3.
        Assert.Equal([2, 1], loops);

        game.Do(() => counted.startHandAnim(1, loops.Add)).Release(EmptySpot);
        // Destroying one hand while the other node is moving must end only its own animation, so
        // the move still arrives at 100.
        game.Do(() => touched.MoveXTo(100, 1)).Do(counted.Destroy).Wait(1.1);
        Assert.Equal((100, false), (touched.X, IsHandShown));
    }

    [Fact]
    public void A_demo_hand_s_rings_have_faded_away_when_its_next_loop_begins()
    {
        var demo = Show<HandDemoManager>(() => new());

        game.Do(() => demo.startHandAnim(2, null)).Wait(3.15);

        // Single also requires that both loops share one ripple node.
        var rings = game.Ask(() => demo.Descendants().OfType<RippleEffectController>().Single().Children.ToList());
        Assert.All(rings, ring => Assert.InRange(ring.Alpha, 0, 0.02f));
    }

    T Show<T>(Func<T> create)
        where T : Node => game.Ask(() => game.Run.Overlay.Add(create()));
}
