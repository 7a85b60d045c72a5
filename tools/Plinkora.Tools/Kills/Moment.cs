namespace Plinkora.Tools.Kills;

/// <summary>What the store says that the player owns and has done, as far as a kill could tear it apart.</summary>
public sealed record Moment(
    string Player,
    int Diamonds,
    int QuestsPaid,
    int QuestsCollected,
    int PowerUpQuest,
    int Purchases,
    int Level,
    int DoubleUps,
    string Score,
    string Board,
    string Login,
    string CloudLogin
)
{
    /// <summary>Reads the data folder as the next launch would find it, and the player's document in the cloud.</summary>
    public static Moment Read(GameDriver game)
    {
        var stored = game.StoredPreferences;
        var profile = Json.Read<UserProfile>(stored.GetString(PlayerPrefManager.ProfileKey)) ?? new UserProfile();
        var quests = Json.Read<DailyQuest>(stored.GetString(DailyQuestManager.dailyQuestDataKey))?.DailyQuestDataList;
        var board = profile.savedGame is { Length: > 0 } saved ? SavedGame.Parse(saved).blocksList : [];
        var cloud = DocumentStore.For(game.Run.Deployment.Cloud, game.Run.Folder);
        return new(
            profile.userId,
            profile.stars,
            profile.drCount,
            quests?.Count(quest => quest?.status == DailyQuestStatus.Collected) ?? 0,
            quests?.FirstOrDefault(quest => quest?.type == DailyQuestTypes.powerup)?.progress ?? 0,
            Json.Read<ThemesStatusList>(stored.GetString(ThemesStatusList.Key))?.themeStatusList.Count(IsBought) ?? 0,
            profile.exp,
            profile.du,
            (profile.score ?? "").TrimStart('0'),
            string.Join(' ', board),
            profile.loginType ?? "",
            $"{cloud.Get(UIGlobals.FirebaseCollectionTag, profile.userId)?["loginType"]}"
        );
    }

    static bool IsBought(ThemesStatusDef item) => item.status == Status.YES;

    public override string ToString() =>
        $"{Diamonds} diamonds, quests {QuestsCollected} collected and {QuestsPaid} paid, "
        + $"power-up quest {PowerUpQuest}, {Purchases} themes and wallpapers, level {Level}, "
        + $"double-ups {DoubleUps}, score {Score}, board [{Board}], "
        + $"signed in as '{Login}' and in the cloud as '{CloudLogin}'";
}
