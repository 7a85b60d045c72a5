using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Backend;

public sealed partial class FirebaseManager
{
    const string GiftCollection = "UserDataRestore";

    /// <summary>Holds the id of a player whose gift is spent although the cloud has not confirmed it yet.</summary>
    const string SpentGiftKey = "RestoreGiftSpentBy";

    /// <summary>Writes a whole document, if the backend is up.</summary>
    public static void SaveData(string collection, string id, JsonObject data, Action<Outcome>? done = null) =>
        firestore?.Overwrite(collection, id, data, done);

    /// <summary>Reads the player's restore gift. A read that fails is not answered.</summary>
    public void GetUserGift(string userId, Action<UserDataRestoreDef?> onCompletes)
    {
        if (Prefs.GetString(SpentGiftKey) == userId)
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

    /// <summary>Replaces the gift. Until that write has succeeded, every check repeats it instead of reading.</summary>
    public void SetUserGiftAvailed(string userId, UserDataRestoreDef defaultAward)
    {
        Prefs.SetString(SpentGiftKey, userId);
        Prefs.Save();
        SaveData(
            GiftCollection,
            userId,
            JsonSerializer.SerializeToNode(defaultAward, Json.Options) as JsonObject ?? [],
            write =>
            {
                if (write.Succeeded)
                    Prefs.DeleteKey(SpentGiftKey);
            }
        );
    }
}
