namespace Plinkora.Game.App.Storage;

/// <summary>
/// Stores records as JSON in the preference store, at once or by way of the background worker. Whichever way they
/// take, the newest record of a key is the one that is read and the one that stays. Every write to the disk takes
/// along the records that are still on their way, so that a count and what it counts, queued one after the other,
/// reach the disk in one file.
/// </summary>
public sealed class RecordWriter
{
    sealed class Queued(string key, Func<string> serialise, Action? onStored)
    {
        /// <summary>The text that the background worker has made, once it has.</summary>
        volatile string? text;

        public string Key => key;

        public Action? OnStored => onStored;

        public string Text => text ?? serialise();

        public void MakeText() => text = serialise();
    }

    readonly List<Queued> queue = [];

    /// <summary>Above 0 inside <see cref="Together"/>.</summary>
    int together;

    public static RecordWriter instance => Run.Current.Shared<RecordWriter>();

    /// <summary>The newest text of the key, stored or still on its way; empty when there is none.</summary>
    public string Read(string key) => Newest(key)?.Text ?? Prefs.GetString(key);

    public void WriteNow<T>(string key, T record)
    {
        queue.RemoveAll(write => write.Key == key);
        Prefs.SetString(key, Json.Write(record));
        StoreQueued();
    }

    /// <summary>Serialises the record off the frame and stores it a second or two later. Nobody may change it meanwhile.</summary>
    public void WriteLater<T>(string key, T snapshot, Action? onStored = null)
    {
        // Nothing runs while the app is away, and it may never come back.
        if (!Globals.IsAppInFG || together > 0)
        {
            WriteNow(key, snapshot);
            return;
        }

        var write = new Queued(key, () => Json.Write(snapshot), onStored);
        queue.Add(write);
        BackgroundThreadManager.instance.enqueueMethod(
            new backgroundTask(
                write.MakeText,
                () =>
                {
                    if (queue.Contains(write))
                        StoreQueued();
                }
            )
        );
    }

    /// <summary>
    /// Stores what the changes write as one moment: an award with what earned it, a payment with what it bought. Their
    /// later writes are made at once, and the file holds all of the changes or none, with what was on its way before.
    /// </summary>
    public void Together(Action changes)
    {
        together++;
        try
        {
            Prefs.Together(() =>
            {
                StoreQueued();
                changes();
            });
        }
        finally
        {
            together--;
        }
    }

    /// <summary>Stores everything that is still on its way.</summary>
    public void Flush() => StoreQueued();

    /// <summary>Empties the preference store, and drops the writes that would bring some of it back.</summary>
    public void DeleteAll()
    {
        queue.Clear();
        Prefs.DeleteAll();
    }

    Queued? Newest(string key) => queue.FindLast(write => write.Key == key);

    /// <summary>Puts every queued record into the store, oldest first, and writes the store with them.</summary>
    void StoreQueued()
    {
        var stored = queue.ToList();
        queue.Clear();
        foreach (var write in stored)
            Prefs.SetString(write.Key, write.Text);
        Prefs.Save();
        foreach (var write in stored)
            write.OnStored?.Invoke();
    }
}
