using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Sync;

/// <summary>Finds profiles among the cloud documents.</summary>
public static class ProfileLookup
{
    public static CloudQuery Where(string field, string value) =>
        new CloudQuery(UIGlobals.FirebaseCollectionTag).Where(field, FieldIs.EqualTo, value);

    /// <summary>Reports success with the best match, or with none when nothing matches; failure when it cannot ask.</summary>
    public static void Find(CloudQuery query, Action<int, UserProfile?> done)
    {
        if (FirebaseManager.firestore is not { } cloud)
        {
            done(Constants.Failure, null);
            return;
        }
        cloud.Find(
            query,
            found =>
            {
                if (found.Succeeded)
                    done(Constants.Success, Best(found.Value));
                else
                    done(Constants.Failure, null);
            }
        );
    }

    /// <summary>The profile that got furthest, the first of equals. A document that is no profile is passed over.</summary>
    public static UserProfile? Best(IEnumerable<JsonObject> documents) =>
        FirebaseManager.SnapshotToT<UserProfile>(
            GetHighest_INT(
                documents.Where(document => IsPlayable(FirebaseManager.SnapshotToT<UserProfile>(document))),
                nameof(UserProfile.maxExp)
            )
        );

    /// <summary>The first document with the highest whole number in that field; none when no document has one.</summary>
    static JsonObject? GetHighest_INT(IEnumerable<JsonObject> documents, string valueKey)
    {
        return documents.Where(document => ValueOf(document) is not null).MaxBy(ValueOf);

        int? ValueOf(JsonObject document) => int.TryParse($"{document[valueKey]}", out var value) ? value : null;
    }

    static bool IsPlayable(UserProfile? profile) =>
        profile is { userId.Length: > 0, exp: >= 0 and <= Constants.infinityExp }
        && profile.score.All(char.IsAsciiDigit)
        && profile.maxScore.All(char.IsAsciiDigit);
}
