/*
 * Reports themes as not loaded, even after loadAllThemes, which does nothing.
 */
namespace Plinkora.Game.Seams;

public static class ThemeManager
{
    public static bool IsLoaded => false;

    public static void loadAllThemes() { }
}
