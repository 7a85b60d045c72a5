using System.Security.Cryptography;

namespace Plinkora.Game.Online.Backend;

/// <summary>The code that opens developer mode: the remote one, kept as a salted hash, or else the deployment's.</summary>
public static class DeveloperCode
{
    public const string Key = "tscred";

    const int Iterations = 100_000;

    public static void Store(string code)
    {
        if (IsCode(code))
            Prefs.SetString(Key, Hash(code, RandomNumberGenerator.GetHexString(32)));
        else
            Prefs.DeleteKey(Key);
    }

    /// <summary>Whether the text is the code. Where there is no code, nothing is.</summary>
    public static bool Matches(string text)
    {
        var stored = Prefs.GetString(Key);
        return IsCode(text)
            && (
                stored.Split(':') is [var salt, _]
                    ? Hash(text, salt) == stored
                    : text == Deployment.Developer.AccessCode
            );
    }

    static bool IsCode(string text) => text.Trim() is not ("" or FirebaseManager.NoRemoteValue);

    static string Hash(string code, string salt)
    {
        var saltBytes = System.Text.Encoding.UTF8.GetBytes(salt);
        var hash = Rfc2898DeriveBytes.Pbkdf2(code, saltBytes, Iterations, HashAlgorithmName.SHA256, 32);
        return $"{salt}:{Convert.ToHexString(hash)}";
    }
}
