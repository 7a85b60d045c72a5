using System.Diagnostics.CodeAnalysis;

namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    TextCipher Cipher => field ??= new(Deployment.Cipher.Password, Deployment.Cipher.Salt);

    public string Encrypt(string clearText) => Cipher.Encrypt(clearText);

    /// <summary>Throws when the text is not an enciphered one.</summary>
    public string Decrypt(string cipherText) => Cipher.Decrypt(cipherText);

    /// <summary>The plain form of a social-network id, enciphered or not.</summary>
    [return: NotNullIfNotNull(nameof(id))]
    public string? getFacebookId(string? id) => id is { Length: > 3 } && TextCipher.IsMarked(id) ? Decrypt(id) : id;

    /// <summary>Whether the player is on the allow-list or has entered the access code. That switches the console on.</summary>
    public bool isDeveloper()
    {
        var isDeveloper = Log.Guard("isDevChecking", () => UIGlobals.isDevSet || IsAllowed(Globals.userProfile), false);
        DebugLogManager.Instance.ConsoleEnabled |= isDeveloper;
        return isDeveloper;
    }

    bool IsAllowed(UserProfile player) =>
        IsListed(player.emailId)
        || IsListed(player.userId)
        || (player.facebookId is { Length: > 0 } socialId && IsListed(Decrypt(socialId)));

    /// <summary>What every guest has in common never counts, whatever the list holds.</summary>
    static bool IsListed(string? id) =>
        id is not (null or "" or BaseProfile.NoEmail) && UIGlobals.developerIds.Contains(id);
}
