namespace Plinkora.Game.App.Storage;

/// <summary>What play can make of the value stored under a key, and how it stands to the other keys.</summary>
public interface IStoredKey
{
    string Key { get; }

    /// <summary>
    /// The value holds or counts what was paid, bought or earned, and so belongs to one moment with every other key
    /// that does: a damaged one comes back only with that whole moment. One that does not stands alone.
    /// </summary>
    bool Ties { get; }

    /// <summary>Whether play can have stored the value: a number or a text of the key's kind and rule.</summary>
    bool Holds(object value);

    /// <summary>
    /// What takes the place of a damaged value when there is no sound moment to go back to, made from what is left of
    /// it and from the rest of the store; none when the key is best forgotten.
    /// </summary>
    object? Rebuilt(object damaged);
}

/// <summary>
/// What play can make of a record stored under a key: how long its text grows at most, and what its fields may hold.
/// Any other text is damaged.
/// </summary>
public sealed record RecordRule<T>(string Key, int MostChars, Func<T, bool> IsSound) : IStoredKey
    where T : class
{
    public bool Ties { get; init; }

    /// <summary>
    /// Makes the record anew from what is left of the damaged text; without it, the record is forgotten.
    /// </summary>
    public Func<string, T?>? Rebuilt { get; init; }

    /// <summary>
    /// The record in the text; none when the text is empty, far too long, broken, or not what play makes, such as a
    /// null where the record always holds a value. Play writes every member of a record, so an object without any is
    /// none either.
    /// </summary>
    public T? Read(string? text) =>
        text is { Length: > 0 }
        && text.Length <= MostChars
        && !IsEmptyObject(text)
        && Json.TryReadAsWritten<T>(text) is { } record
        && IsSound(record)
            ? record
            : null;

    /// <summary>Whatever can be read of a damaged text, sound or not; none when it is far too long or broken.</summary>
    public T? ReadDamaged(string text) => text.Length <= MostChars ? Json.TryRead<T>(text) : null;

    public bool Holds(object value) => value is string text && Read(text) is not null;

    static bool IsEmptyObject(string text) =>
        text.Length < 64 && string.Concat(text.Where(c => !char.IsWhiteSpace(c))) == "{}";

    object? IStoredKey.Rebuilt(object damaged) =>
        Rebuilt?.Invoke(Damaged.TextOf(damaged)) is { } record ? Json.Write(record) : null;
}

public enum StoredKind
{
    /// <summary>A number or a text: what the store holds under a key that this version does not know.</summary>
    Any,
    Number,
    Text,

    /// <summary>A text that holds a date as the store writes one, and none from before any player's clock.</summary>
    Date,
}

/// <summary>A number or a text under a key.</summary>
public sealed record StoredValue(string Key, StoredKind Kind) : IStoredKey
{
    public bool Ties { get; init; }

    /// <summary>
    /// What stands for a damaged value, made from the rest of the store; without it, the value is forgotten. A mark of
    /// what was taken counts as taken, whatever the damaged one said.
    /// </summary>
    public Func<object>? Instead { get; init; }

    public bool Holds(object value) =>
        Kind switch
        {
            StoredKind.Number => value is double,
            StoredKind.Text => value is string,
            StoredKind.Date => value is string text && StoredDate.Parse(text) is { Year: >= 1970 },
            _ => value is double or string,
        };

    public object? Rebuilt(object damaged) => Instead?.Invoke();
}

static class Damaged
{
    /// <summary>The text of a damaged value, or the JSON as the file spelt it.</summary>
    public static string TextOf(object value) =>
        value switch
        {
            string text => text,
            DamagedValue damaged => damaged.Json,
            _ => Json.Write(value),
        };
}
