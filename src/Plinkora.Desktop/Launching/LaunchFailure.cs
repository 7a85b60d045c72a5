namespace Plinkora.Desktop.Launching;

/// <summary>Tells the player why the game did not start.</summary>
static class LaunchFailure
{
    // A message box waits for a click, so a terminal or a script on a bare display gets only the line.
    static bool StartedFromDesktop =>
        Console.IsErrorRedirected
        && (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null);

    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine($"Plinkora cannot start. {message}");
        if (StartedFromDesktop)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Plinkora cannot start", message, null);
    }
}
