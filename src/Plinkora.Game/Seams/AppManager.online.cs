/*
 * Adds deleteSavedGame to AppManager as an extension method that does nothing for either logout
 * value.
 */
namespace Plinkora.Game.Seams;

public static class AppManagerOnlineSeams
{
    extension(AppManager app)
    {
        public void deleteSavedGame(bool logout) { }
    }
}
