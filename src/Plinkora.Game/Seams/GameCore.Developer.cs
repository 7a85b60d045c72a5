/*
 * Offers no developer block: the lookup returns false, so its devExp of 0 is not a chosen
 * exponent.
 */
namespace Plinkora.Game.Board.Core;

public sealed partial class GameCore
{
    void setupDevSettings() { }

    bool getNewDevBlockExp(out int devExp)
    {
        devExp = 0;
        return false;
    }
}
