namespace Plinkora.Desktop.Launching;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
