/*
 * Encrypts short ids and decrypts them again, checking the length, the marker and how unmarked
 * text is treated.
 */
namespace Plinkora.Tests.App.Utilities;

public sealed class TextCipherTests
{
    readonly TextCipher cipher = new("Ab12Cd34", "thirteen.salt");

    /// <summary>
    /// The lengths fit UTF-16 text padded to 16-byte blocks, then Base64 and a two-character
    /// marker: 15 characters are 30 bytes, padded to 32, 44 in Base64 and 46 with the marker.
    /// </summary>
    [Theory]
    [InlineData("", 26)]
    [InlineData("xyz", 26)]
    [InlineData("123456789012345", 46)]
    [InlineData("12345678901234567", 66)]
    [InlineData("Zoë 名前", 26)]
    public void An_id_comes_back_from_its_marked_cipher_text(string id, int length)
    {
        var enciphered = cipher.Encrypt(id);

        Assert.Equal((length, true), (enciphered.Length, TextCipher.IsMarked(enciphered)));
        Assert.Equal(id, cipher.Decrypt(enciphered));
        // A second cipher with the same two arguments must give the same text, so nothing random
        // may enter the encryption.
        Assert.Equal(enciphered, new TextCipher("Ab12Cd34", "thirteen.salt").Encrypt(id));
    }

    [Fact]
    public void Base64_padding_shows_before_the_marker_and_short_or_plain_texts_are_told_apart()
    {
        Assert.EndsWith("===", cipher.Encrypt("123456789012345"));
        Assert.False(cipher.Encrypt("12345678901234567").EndsWith("===", StringComparison.Ordinal));
        Assert.Equal("ab", cipher.Decrypt("ab"));
        Assert.ThrowsAny<Exception>(() => cipher.Decrypt("123456789012345"));
        Assert.ThrowsAny<Exception>(() => new TextCipher("Zz99Yy88", "other.salt.xx").Decrypt(cipher.Encrypt("4711")));
    }
}
