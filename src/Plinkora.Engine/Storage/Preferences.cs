using System.Globalization;

namespace Plinkora.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept in one JSON file. A value of another type reads as the fallback, and one that the
/// file held damaged reads as missing until it is mended.
/// </summary>
public sealed class Preferences
{
    readonly PreferenceFile file;
    readonly Action<Action> runInBackground;
    readonly Dictionary<string, object> values;

    // Separate locks, so that a frame never waits for the disk.
    readonly Lock valuesLock = new();
    readonly Lock fileLock = new();

    long revision;
    long writtenRevision;
    long wipedRevision = -1;
    bool changedSinceSave;
    bool writeQueued;
    bool failing;

    /// <summary>Above 0 while changes that belong together are being made, and no write may take some of them.</summary>
    int holds;

    /// <param name="shape">What a file that the game wrote looks like; a file that cannot be one is damaged.</param>
    public Preferences(string path, Action<Action> runInBackground, PreferenceShape? shape = null)
    {
        this.runInBackground = runInBackground;
        file = new PreferenceFile(path, shape ?? PreferenceShape.Any);
        values = file.Read();
        if (file.Recovered)
            MarkChanged();
    }

    /// <summary>Raised on the writing thread with what went wrong, once until a write succeeds again.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>The file was damaged, and nothing good was left to carry on from.</summary>
    public bool WasLost => file.WasLost;

    /// <summary>The file was damaged, and the store carries on from the one written before it.</summary>
    public bool WasRestored => file.WasRestored;

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (valuesLock)
                return [.. values.Keys];
        }
    }

    public bool HasKey(string key) => Get(key) is not null and not DamagedValue;

    public int GetInt(string key, int fallback = 0) =>
        Get(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>What the previous file held when the store was opened; none when there was no readable one.</summary>
    public IReadOnlyDictionary<string, object>? Previous => file.Previous;

    /// <summary>The number, text or <see cref="DamagedValue"/> under the key; none when there is nothing.</summary>
    public object? GetValue(string key) => Get(key);

    /// <summary>
    /// The file as it was opened holds damage that its shape cannot see: the next write sets it aside, and keeps the
    /// previous file as it is.
    /// </summary>
    public void SetAsideAtNextWrite()
    {
        lock (fileLock)
            file.SetAsideAtNextWrite();
    }

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>Stores the float as the shortest decimal that reads back as it, so 0.9f is kept as 0.9.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores a number or a text as <see cref="GetValue"/> gave it.</summary>
    public void SetValue(string key, object value) =>
        Set(
            key,
            value is double or string
                ? value
                : throw new ArgumentException("Neither a number nor a text", nameof(value))
        );

    public void DeleteKey(string key)
    {
        lock (valuesLock)
        {
            if (values.Remove(key))
                MarkChanged();
        }
    }

    /// <summary>Empties the store, and the previous file with it, which would bring the values back.</summary>
    public void DeleteAll()
    {
        lock (valuesLock)
        {
            values.Clear();
            file.ForgetPrevious();
            MarkChanged();
            wipedRevision = revision;
        }
    }

    /// <summary>
    /// Takes every value back to what the previous file held when the store was opened: the one moment to carry on
    /// from when the current file holds a value that cannot be mended alone.
    /// </summary>
    public void ReturnToPrevious()
    {
        lock (valuesLock)
        {
            values.Clear();
            foreach (var (key, value) in file.Previous ?? new Dictionary<string, object>())
                values[key] = value;
            MarkChanged();
        }
    }

    /// <summary>Makes the changes as one: a write holds all of them or none, and one is queued at the end.</summary>
    public void Together(Action changes)
    {
        lock (valuesLock)
            holds++;
        try
        {
            changes();
        }
        finally
        {
            lock (valuesLock)
            {
                holds--;
                changedSinceSave |= revision != writtenRevision;
            }
            Save();
        }
    }

    /// <summary>Writes any changes in the background. Calls made before that write starts share it.</summary>
    public void Save()
    {
        lock (valuesLock)
        {
            var needsWrite = changedSinceSave && !writeQueued;
            changedSinceSave = false;
            if (!needsWrite)
                return;
            writeQueued = true;
        }
        runInBackground(() => Flush());
    }

    /// <summary>Writes any changes before returning, including those that an earlier write failed to store.</summary>
    /// <returns>Whether everything is on the disk.</returns>
    public bool Flush()
    {
        lock (fileLock)
        {
            KeyValuePair<string, object>[] snapshot;
            long snapshotRevision;
            bool isFirstSinceWipe;
            lock (valuesLock)
            {
                writeQueued = false;
                if (revision == writtenRevision)
                    return true;
                if (holds > 0)
                {
                    // The end of the changes saves again.
                    changedSinceSave = true;
                    return false;
                }
                (snapshot, snapshotRevision) = ([.. values], revision);
                isFirstSinceWipe = wipedRevision > writtenRevision;
            }

            try
            {
                file.Write(snapshot, keepPrevious: !isFirstSinceWipe);
                (writtenRevision, failing) = (snapshotRevision, false);
            }
            catch (Exception error)
            {
                var isNew = !failing;
                failing = true;
                if (isNew)
                    WriteFailed?.Invoke(error);
            }
            return !failing;
        }
    }

    object? Get(string key)
    {
        lock (valuesLock)
            return values.GetValueOrDefault(key);
    }

    void Set(string key, object value)
    {
        lock (valuesLock)
        {
            if (Equals(values.GetValueOrDefault(key), value))
                return;
            values[key] = value;
            MarkChanged();
        }
    }

    void MarkChanged()
    {
        revision++;
        changedSinceSave = true;
    }
}
