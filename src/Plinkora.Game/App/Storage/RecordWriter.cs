namespace Plinkora.Game.App.Storage;

/// <summary>
/// Stores records as JSON in the preference store, at once or by way of the background worker. Whichever way they
/// take, the newest record of a key is the one that is read and the one that stays.
/// </summary>
public sealed class RecordWriter
{
    sealed record Queued(string Key, Func<string> Serialise);

    readonly List<Queued> queue = [];

    /// <summary>Above 0 inside <see cref="Together"/>.</summary>
    int together;

    public static RecordWriter instance => Run.Current.Shared<RecordWriter>();

    /// <summary>The newest text of the key, stored or still on its way; empty when there is none.</summary>
    public string Read(string key) => Newest(key)?.Serialise() ?? Prefs.GetString(key);

    public void WriteNow<T>(string key, T record)
    {
        Store(key, Json.Write(record));
        queue.RemoveAll(write => write.Key == key);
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

        var write = new Queued(key, () => Json.Write(snapshot));
        var text = "";
        queue.Add(write);
        BackgroundThreadManager.instance.enqueueMethod(
            new backgroundTask(
                () => text = write.Serialise(),
                () =>
                {
                    if (!queue.Remove(write))
                        return;
                    Store(key, text);
                    onStored?.Invoke();
                }
            )
        );
    }

    /// <summary>
    /// Stores what the changes write as one moment: an award with what earned it, a payment with what it bought. Their
    /// later writes are made at once, and the file holds all of the changes or none.
    /// </summary>
    public void Together(Action changes)
    {
        together++;
        try
        {
            Prefs.Together(changes);
        }
        finally
        {
            together--;
        }
    }

    /// <summary>Stores everything that is still on its way.</summary>
    public void Flush()
    {
        foreach (var write in queue)
            Store(write.Key, write.Serialise());
        queue.Clear();
    }

    /// <summary>Empties the preference store, and drops the writes that would bring some of it back.</summary>
    public void DeleteAll()
    {
        queue.Clear();
        Prefs.DeleteAll();
    }

    /// <summary>Takes the store back to the previous file, and drops the writes that would bring some of now back.</summary>
    public void ReturnToPrevious()
    {
        queue.Clear();
        Prefs.ReturnToPrevious();
    }

    Queued? Newest(string key) => queue.FindLast(write => write.Key == key);

    static void Store(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Save();
    }
}
