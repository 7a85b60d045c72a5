namespace Plinkora.Game.App.Utilities;

/// <summary>Opens web, store and mail addresses in the system's handler.</summary>
public static class Links
{
    public const string NotSetUp = "This link is not set up.";

    /// <summary>Opens the address, or tells the player that it is not set up or would not open.</summary>
    public static bool Open(string address)
    {
        var isSetUp =
            Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto";
        if (isSetUp && uri is not null && Host.OpenAddress(uri))
            return true;
        Notice.Show(isSetUp ? "The link could not be opened." : NotSetUp);
        return false;
    }
}
