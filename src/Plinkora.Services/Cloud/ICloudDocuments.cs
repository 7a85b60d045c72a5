using System.Text.Json.Nodes;

namespace Plinkora.Services.Cloud;

/// <summary>The cloud's JSON documents, by collection and id. Requests take effect in the order they were made.</summary>
public interface ICloudDocuments
{
    /// <summary>
    /// Heard on the main thread, before the answer of the request that found it, when the store could not read what it
    /// held and began anew: every document written before is gone. Heard too when a document to be changed could not
    /// be read, and holds only the fields of the change.
    /// </summary>
    event Action? BegunAnew;

    /// <summary>Reads one document; the outcome's value is null when there is none.</summary>
    void Get(string collection, string id, Action<Outcome<JsonObject?>> done);

    /// <summary>Sets the given fields and keeps the others, creating the document when it is missing.</summary>
    void Merge(string collection, string id, JsonObject fields, Action<Outcome>? done = null);

    /// <summary>
    /// Merges in one step, as <see cref="Merge"/> does, but never lowers a field of <paramref name="rising"/>: where
    /// the document holds a greater number there, or a text of digits that spells one, it keeps it. The answer is the
    /// document as the write left it.
    /// </summary>
    void MergeRising(
        string collection,
        string id,
        JsonObject fields,
        IReadOnlySet<string> rising,
        Action<Outcome<JsonObject>> done
    );

    void Overwrite(string collection, string id, JsonObject fields, Action<Outcome>? done = null);

    void Delete(string collection, string id, Action<Outcome>? done = null);

    void Find(CloudQuery query, Action<Outcome<IReadOnlyList<JsonObject>>> done);

    /// <summary>Counts the documents that pass the query's filters, without reading them.</summary>
    void Count(CloudQuery query, Action<Outcome<long>> done);
}
