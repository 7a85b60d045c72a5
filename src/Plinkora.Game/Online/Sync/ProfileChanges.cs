using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Sync;

/// <summary>What one send has to tell the cloud about a profile. Plain data, so any thread may work it out.</summary>
/// <param name="SyncText">The whole profile as JSON: the base of the next send, once this one has been written.</param>
/// <param name="Payload">Every field that the cloud may hold.</param>
/// <param name="Changed">The names of those that differ from the base.</param>
public sealed record ProfileChanges(string UserId, string SyncText, JsonObject Payload, IReadOnlySet<string> Changed)
{
    static readonly string[] LocalOnly =
    [
        nameof(UserProfile.blocks),
        nameof(UserProfile.totScore),
        nameof(UserProfile.pushDeviceToken),
        nameof(UserProfile.fbAccessToken),
    ];

    /// <summary>Compares the profile with the text of the last successful write; without one, everything has changed.</summary>
    public static ProfileChanges setFieldsForProfileUpdate(
        string baseText,
        UserProfile profile,
        string os,
        int appVersion
    )
    {
        var payload = FieldsOf(profile with { currentOS = os, appVersion = appVersion });
        foreach (var name in LocalOnly)
            payload.Remove(name);
        if (profile.loginType == LoginTypes.Non)
            payload.Remove(nameof(UserProfile.savedGame));
        return new(profile.userId, Json.Write(profile), payload, getUpdatedFields(payload, profile, baseText));
    }

    /// <summary>The user id and the named fields, as a document to merge.</summary>
    public JsonObject Pick(IReadOnlySet<string> names)
    {
        JsonObject fields = new() { [nameof(UserProfile.userId)] = UserId };
        foreach (var (name, value) in Payload.Where(field => names.Contains(field.Key)))
            fields[name] = value?.DeepClone();
        return fields;
    }

    static HashSet<string> getUpdatedFields(JsonObject data, UserProfile profile, string baseText)
    {
        // A guest's base holds a saved game that was never sent, so a sign-in starts afresh, as another player does.
        var sent =
            Json.TryRead<UserProfile>(baseText) is { } last
            && last.userId == profile.userId
            && last.loginType == profile.loginType
                ? FieldsOf(last)
                : null;
        return
        [
            .. data.Where(field => sent is null || !JsonNode.DeepEquals(field.Value, sent[field.Key]))
                .Select(field => field.Key),
        ];
    }

    static JsonObject FieldsOf(UserProfile profile) =>
        JsonSerializer.SerializeToNode(profile, Json.Options) as JsonObject ?? [];
}
