using System.Security.Cryptography;
using System.Text;

namespace Plinkora.Game.App.Utilities;

/// <summary>
/// Enciphers the social-network id. Equal texts give equal results on purpose: a returning player's cloud profile is
/// looked up by the enciphered id.
/// </summary>
public sealed class TextCipher(string password, string salt)
{
    const string Marker = "==";
    const int Iterations = 1000;
    const int KeyLength = 32;
    const int VectorLength = 16;

    readonly byte[] secret = Rfc2898DeriveBytes.Pbkdf2(
        password,
        Encoding.UTF8.GetBytes(salt),
        Iterations,
        HashAlgorithmName.SHA1,
        KeyLength + VectorLength
    );

    ReadOnlySpan<byte> Vector => secret.AsSpan(KeyLength);

    /// <summary>Whether the text ends like an enciphered one.</summary>
    public static bool IsMarked(string text) => text.EndsWith(Marker, StringComparison.Ordinal);

    public string Encrypt(string clearText)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), Vector)) + Marker;
    }

    /// <summary>Throws when the text was not enciphered with this password and salt.</summary>
    public string Decrypt(string cipherText)
    {
        if (cipherText.Length <= Marker.Length)
            return cipherText;
        using var aes = CreateAes();
        return Encoding.Unicode.GetString(
            aes.DecryptCbc(Convert.FromBase64String(cipherText[..^Marker.Length]), Vector)
        );
    }

    Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = secret[..KeyLength];
        return aes;
    }
}
