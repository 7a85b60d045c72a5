namespace Plinkora.Services.Settings;

/// <summary>A malformed setting. The message is fit to show as it is: it names the source and the key.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);
