/*
 * Puts blocking store calls on the channel's serial queue and brings their outcomes back through
 * the dispatcher. Each request goes through one of the two Queue overloads, which wrap its
 * callback so that BegunAnew is raised before the answer. Writes copy their arguments first,
 * because the store reads them only when their turn comes.
 */
using System.Collections.Frozen;
using System.Text.Json.Nodes;

namespace Plinkora.Services.Cloud;

/// <summary>Keeps a blocking <see cref="DocumentStore"/> off the frame thread.</summary>
sealed class CloudDocuments(DocumentStore store, ServiceChannel channel) : ICloudDocuments
{
    /// <summary>
    /// Touched only in callbacks that the dispatcher posts, never in the queued work, so it needs
    /// no lock.
    /// </summary>
    int timesToldBegunAnew;

    public event Action? BegunAnew;

    public void Get(string collection, string id, Action<Outcome<JsonObject?>> done) =>
        Queue(() => store.Get(collection, id), done);

    public void Merge(string collection, string id, JsonObject fields, Action<Outcome>? done = null) =>
        Write(fields, copy => store.Merge(collection, id, copy), done);

    public void MergeRising(
        string collection,
        string id,
        JsonObject fields,
        IReadOnlySet<string> rising,
        Action<Outcome<JsonObject>> done
    )
    {
        // The set is copied along with the fields, since the queued merge reads both.
        var (copy, risingNow) = (fields.DeepClone().AsObject(), rising.ToFrozenSet());
        Queue(() => store.Merge(collection, id, copy, risingNow), done);
    }

    public void Overwrite(string collection, string id, JsonObject fields, Action<Outcome>? done = null) =>
        Write(fields, copy => store.Overwrite(collection, id, copy), done);

    public void Delete(string collection, string id, Action<Outcome>? done = null) =>
        Queue(() => store.Delete(collection, id), done);

    /// <summary>
    /// The query is immutable and needs no copy. A field name that the store refuses throws inside
    /// the queued work and arrives as the outcome's error.
    /// </summary>
    public void Find(CloudQuery query, Action<Outcome<IReadOnlyList<JsonObject>>> done) =>
        Queue(() => store.Find(query), done);

    public void Count(CloudQuery query, Action<Outcome<long>> done) => Queue(() => store.Count(query), done);

    // The caller may go on changing its object while the write waits its turn.
    void Write(JsonObject fields, Action<JsonObject> write, Action<Outcome>? done)
    {
        var copy = fields.DeepClone().AsObject();
        Queue(() => write(copy), done);
    }

    void Queue<T>(Func<T> work, Action<Outcome<T>> done) => channel.Queue(work, AfterTelling(done));

    /// <summary>
    /// A null callback is wrapped too, so a write that nobody awaits can still raise the event.
    /// </summary>
    void Queue(Action work, Action<Outcome>? done) => channel.Queue(work, AfterTelling(done));

    Action<TOutcome> AfterTelling<TOutcome>(Action<TOutcome>? done) =>
        outcome =>
        {
            TellIfBegunAnew();
            done?.Invoke(outcome);
        };

    // Told before the answer of the request that found the damage, which went to the new store.
    void TellIfBegunAnew()
    {
        // If the count goes from 0 to 2 before an answer arrives, the event is raised once, and
        // the next answer finds 2 on both sides.
        if (store.TimesBegunAnew == timesToldBegunAnew)
            return;
        timesToldBegunAnew = store.TimesBegunAnew;
        BegunAnew?.Invoke();
    }
}
