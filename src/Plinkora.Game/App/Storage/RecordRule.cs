namespace Plinkora.Game.App.Storage;

/// <summary>A record that the preference file holds as JSON text under its key.</summary>
public interface IStoredRecord
{
    string Key { get; }
}

/// <summary>
/// What play can make of a record stored under a key: how long its text grows at most, and what its fields may hold.
/// Any other text is damaged, and the previous preference file may still hold a sound copy.
/// </summary>
public sealed record RecordRule<T>(string Key, int MostChars, Func<T, bool> IsSound) : IStoredRecord
    where T : class
{
    /// <summary>
    /// The record in the text; none when the text is empty, far too long, broken, or not what play makes, such as a
    /// null where the record always holds a value.
    /// </summary>
    public T? Read(string? text) =>
        text is { Length: > 0 }
        && text.Length <= MostChars
        && Json.TryReadAsWritten<T>(text) is { } record
        && IsSound(record)
            ? record
            : null;

    /// <summary>Whatever can be read of a damaged text, sound or not; none when it is far too long or broken.</summary>
    public T? ReadDamaged(string text) => text.Length <= MostChars ? Json.TryRead<T>(text) : null;

    /// <summary>The sound record that the previous file held when the store was opened.</summary>
    public T? Previous() => Read(Prefs.GetPreviousString(Key));
}
