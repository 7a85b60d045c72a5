namespace Plinkora.Engine.Storage;

/// <summary>
/// What a file held under a key that the store cannot take as the key's value: no number or text, or not of the kind
/// that the key holds. It reads as missing and is never written, so whoever mends the key decides what comes back.
/// </summary>
/// <param name="Json">The value as the file spelt it.</param>
public sealed record DamagedValue(string Json);
