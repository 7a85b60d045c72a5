using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Backend;

public sealed partial class FirebaseManager
{
    const string GiftCollection = "UserDataRestore";

    /// <summary>
    /// Holds the ids of the players whose gifts are spent although the cloud has not confirmed it yet, as a JSON list.
    /// An earlier version kept one id there as it is.
    /// </summary>
    public const string SpentGiftKey = "RestoreGiftSpentBy";

    /// <summary>Writes a whole document, if the backend is up.</summary>
    public static void SaveData(string collection, string id, JsonObject data, Action<Outcome>? done = null) =>
        firestore?.Overwrite(collection, id, data, done);

    /// <summary>Reads the player's restore gift. A read that fails is not answered.</summary>
    public void GetUserGift(string userId, Action<UserDataRestoreDef?> onCompletes)
    {
        if (GiftsSpentBy().Contains(userId))
        {
            SetUserGiftAvailed(userId, new UserDataRestoreDef());
            onCompletes(null);
            return;
        }
        firestore?.Get(
            GiftCollection,
            userId,
            read =>
            {
                if (read.Succeeded)
                    onCompletes(SnapshotToT<UserDataRestoreDef>(read.Value));
            }
        );
    }

    /// <summary>Notes that the player's gift is spent, so that no check offers it again.</summary>
    public void MarkUserGiftSpent(string userId) => StoreGiftsSpentBy([.. GiftsSpentBy().Append(userId).Distinct()]);

    /// <summary>
    /// Replaces the gift, once the mark that it is spent is on the disk. Until that write has succeeded, every check
    /// repeats it instead of reading.
    /// </summary>
    public void SetUserGiftAvailed(string userId, UserDataRestoreDef defaultAward)
    {
        MarkUserGiftSpent(userId);
        // A cloud that has spent a gift which this folder does not say was given would have lost it.
        if (!Prefs.Flush())
            return;
        SaveData(
            GiftCollection,
            userId,
            JsonSerializer.SerializeToNode(defaultAward, Json.Options) as JsonObject ?? [],
            write =>
            {
                if (write.Succeeded)
                    StoreGiftsSpentBy([.. GiftsSpentBy().Where(id => id != userId)]);
            }
        );
    }

    static List<string> GiftsSpentBy()
    {
        var stored = Prefs.GetString(SpentGiftKey);
        if (stored == "")
            return [];
        return stored.StartsWith('[') && Json.TryRead<List<string?>>(stored) is { } ids
            ? [.. ids.OfType<string>()]
            : [stored];
    }

    static void StoreGiftsSpentBy(List<string> ids)
    {
        if (ids.Count == 0)
            Prefs.DeleteKey(SpentGiftKey);
        else
            Prefs.SetString(SpentGiftKey, Json.Write(ids));
    }
}
