/*
 * Shows the blocking screen by bringing its node to the front.
 */
namespace Plinkora.Game.Seams;

public sealed class BlockingScreen : Node
{
    public void showBlockScreen() => BringToFront();
}
