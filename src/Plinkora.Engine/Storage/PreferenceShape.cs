namespace Plinkora.Engine.Storage;

/// <summary>
/// What a preference file written by its game can hold: the kind of value under each key that the game names, and the
/// keys that every launch writes. A value that cannot be of its key's kind is damage to that key; a file that lacks
/// what every launch writes is damaged as a whole, however well it parses.
/// </summary>
public sealed record PreferenceShape
{
    /// <summary>Any number or text under any key, with no key that has to be there.</summary>
    public static readonly PreferenceShape Any = new();

    public IReadOnlyCollection<string> Texts { get; init; } = [];

    public IReadOnlyCollection<string> Numbers { get; init; } = [];

    /// <summary>Once a launch has stored these, every later file holds them.</summary>
    public IReadOnlyCollection<string> WrittenByEveryLaunch { get; init; } = [];

    /// <summary>
    /// Once stored, these stay in every later file as well, although a launch may come before them and a file that
    /// lacks them can still stand in for a damaged one.
    /// </summary>
    public IReadOnlyCollection<string> KeptOnceWritten { get; init; } = [];

    internal bool Fits(string key, object value) =>
        value is string ? !Numbers.Contains(key) : value is double && !Texts.Contains(key);

    internal bool HoldsWhatEveryLaunchWrites(IReadOnlyDictionary<string, object> values) =>
        WrittenByEveryLaunch.All(values.ContainsKey);

    /// <summary>Whether the values lack a key that every launch writes, although the earlier ones held it.</summary>
    internal bool LacksWhatWasThere(
        IReadOnlyDictionary<string, object> values,
        IReadOnlyDictionary<string, object> earlier
    ) => WrittenByEveryLaunch.Concat(KeptOnceWritten).Any(key => earlier.ContainsKey(key) && !values.ContainsKey(key));
}
