/*
 * Gives engine tests a stage on a headless host with a fixed start date and random seed, so that
 * results repeat. Show puts nodes into the overlay, Wait advances the stage by simulated frames,
 * and Click presses and releases at one point.
 */
namespace Plinkora.Tests.Engine;

/// <summary>A stage without the game, for tests of the engine alone.</summary>
public abstract class BareStage
{
    readonly HeadlessHost host = new(new DateTime(2026, 1, 7));

    protected BareStage() => Stage = new Stage(host, seed: 1);

    protected Stage Stage { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected T Show<T>(T node)
        where T : Node => Stage.Overlay.Add(node);

    protected void Wait(double seconds, int frameRate = 60) => host.Advance(Stage, seconds, frameRate);

    protected void Click(float x, float y)
    {
        Stage.Pointer.Down(new Vector2(x, y));
        Stage.Pointer.Up(new Vector2(x, y));
    }
}
