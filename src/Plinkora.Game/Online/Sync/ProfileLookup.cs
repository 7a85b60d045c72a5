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
        documents
            .Where(document => document.ContainsKey(nameof(UserProfile.maxExp)))
            .Select(FirebaseManager.SnapshotToT<UserProfile>)
            .OfType<UserProfile>()
            .Where(IsPlayable)
            .MaxBy(profile => profile.maxExp);

    static bool IsPlayable(UserProfile profile) =>
        profile is { userId.Length: > 0, exp: >= 0 and <= Constants.infinityExp }
        && profile.score.All(char.IsAsciiDigit)
        && profile.maxScore.All(char.IsAsciiDigit);
}
