/*
 * Plays a short demonstration in which Passes moves the hand and yields the seconds to wait before
 * its next step. showHand clears any earlier run first, and hideHand ends it at any time.
 */
namespace Plinkora.Game.GameScreen.Hints;

/// <summary>A hand that flies from one node to another and taps it, twice.</summary>
public sealed class HandMoveController(Node startPosRef, Node targetObject) : HandHint
{
    const int noOfAnim = 2;
    const float TapSeconds = 0.6f;

    public void showHand()
    {
        hideHand();
        this.Play(Passes()).Then(hideHand);
    }

    public void hideHand() => stopHandAnimation();

    IEnumerable<float> Passes()
    {
        const float flightSeconds = 0.8f;
        for (var pass = 0; pass < noOfAnim; pass++)
        {
            yield return 1;
            // Both nodes are located anew in each pass, so the hand follows them if the layout has
            // moved.
            hand.ShowAt(ToLocal(startPosRef.WorldPosition));
            hand.MoveToWorld(targetObject.WorldPosition, flightSeconds)
                .ScaleTo(0.8f, TapSeconds)
                .ScaleTo(1, TapSeconds);
            // Waits 0.8 + 0.6 = 1.4 seconds, up to the deepest point of the tap. The hand then
            // jumps back while it is still growing to full size, which takes 0.6 of the next
            // pass's 1 second pause.
            yield return flightSeconds + TapSeconds;
            hand.WorldPosition = startPosRef.WorldPosition;
        }
    }
}
