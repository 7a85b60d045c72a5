namespace Plinkora.Tools.Kills;

/// <summary>What the store says that the player owns and has done, as far as a kill could tear it apart.</summary>
/// <param name="VideosToday">The videos earned today, as the ads count them.</param>
/// <param name="Videos">The videos earned in all, as the profile counts them.</param>
/// <param name="RewardStep">The step of the daily reward's ladder that the next video pays.</param>
/// <param name="Dock">The saved game's current and second block.</param>
/// <param name="Lessons">How far the first game's lesson, the start-up phase and the power-ups' lessons have come.</param>
public sealed record Moment(
    string Player,
    int Diamonds,
    int QuestsPaid,
    int QuestsCollected,
    Quests Quests,
    int VideosToday,
    int Videos,
    int RewardStep,
    int Purchases,
    int Level,
    int DoubleUps,
    string Score,
    string Board,
    string Dock,
    string Lessons,
    string Login,
    string CloudLogin
)
{
    /// <summary>
    /// Reads what a game showed of the quests and the board, and what its data folder holds for the next launch, with
    /// the player's document in the cloud.
    /// </summary>
    public static Moment Read(GameDriver game, Shown shown)
    {
        var stored = game.StoredPreferences;
        var profile = Json.Read<UserProfile>(stored.GetString(PlayerPrefManager.ProfileKey)) ?? new UserProfile();
        var cloud = DocumentStore.For(game.Run.Deployment.Cloud, game.Run.Folder);
        return new(
            profile.userId,
            profile.stars,
            profile.drCount,
            shown.Quests.Count(quest => quest.status == DailyQuestStatus.Collected),
            Quests.Of(shown.Quests),
            stored.GetInt("todayRvCount"),
            profile.rv,
            stored.GetInt("currentDailyRewardKey_rv"),
            Json.Read<ThemesStatusList>(stored.GetString(ThemesStatusList.Key))?.themeStatusList.Count(IsBought) ?? 0,
            profile.exp,
            profile.du,
            (profile.score ?? "").TrimStart('0'),
            shown.Board,
            shown.Dock,
            LessonsIn(stored),
            profile.loginType ?? "",
            $"{cloud.Get(UIGlobals.FirebaseCollectionTag, profile.userId)?["loginType"]}"
        );
    }

    // The first theme and the first wallpaper are owned from the start; the list that says so is stored only once
    // the themes are first shown, which changes nothing that the player owns.
    static bool IsBought(ThemesStatusDef item) =>
        item.status == Status.YES && item.index is not (0 or ThemesStatusList.FirstWallpaperPosition);

    static string LessonsIn(Preferences stored)
    {
        string[] powerUps = ["delete", "swap", "hammer"];
        var done = powerUps.Where(name => stored.HasKey($"{name}TutDone"));
        return $"lesson {stored.GetInt(TutorialManager.tutorialStateKey, -1)}, "
            + $"start-up '{stored.GetString("StartupMerges")}', power-up lessons [{string.Join(' ', done)}]";
    }

    /// <summary>The moment once a video has been earned, which every count of videos takes in.</summary>
    public Moment WithAVideo() =>
        this with
        {
            Quests = Quests.CountingAVideo(),
            VideosToday = VideosToday + 1,
            Videos = Videos + 1,
        };

    public override string ToString() =>
        $"{Diamonds} diamonds, quests {QuestsCollected} collected and {QuestsPaid} paid, quests at {Quests}, "
        + $"{VideosToday} videos today and {Videos} in all, reward step {RewardStep}, "
        + $"{Purchases} themes and wallpapers, level {Level}, double-ups {DoubleUps}, score {Score}, "
        + $"board [{Board}], dock [{Dock}], {Lessons}, "
        + $"signed in as '{Login}' and in the cloud as '{CloudLogin}'";
}

/// <summary>What a game showed: the day's quests on their page, and the board with its docks once it had opened.</summary>
public sealed record Shown(IReadOnlyList<DailyQuestData> Quests, string Board, string Dock);

/// <summary>Where one of the day's quests stands.</summary>
public sealed record Quest(int Progress, int Target)
{
    public bool IsDone => Target > 0 && Progress >= Target;

    /// <summary>One more of what the quest counts; it counts no further than its target.</summary>
    public Quest CountedOnce() => this with { Progress = Math.Min(Progress + 1, Target) };

    public override string ToString() => $"{Progress}/{Target}";
}

/// <summary>The day's quests, one of each kind.</summary>
public sealed record Quests(Quest All, Quest Merge, Quest Block, Quest PowerUp, Quest Video)
{
    public static Quests Of(IReadOnlyList<DailyQuestData?> stored)
    {
        return new(
            Find(DailyQuestTypes.All),
            Find(DailyQuestTypes.Merge),
            Find(DailyQuestTypes.Block),
            Find(DailyQuestTypes.powerup),
            Find(DailyQuestTypes.Video)
        );

        Quest Find(int type) =>
            stored.FirstOrDefault(quest => quest?.type == type) is { } quest
                ? new(quest.progress, quest.target)
                : new(0, 0);
    }

    public Quests CountingAVideo() => Counting(Video, video => this with { Video = video });

    public Quests CountingAPowerUp() => Counting(PowerUp, powerUp => this with { PowerUp = powerUp });

    /// <summary>The quests once one more is counted toward a quest; one that this completes counts toward all.</summary>
    Quests Counting(Quest quest, Func<Quest, Quests> counting)
    {
        var counted = quest.CountedOnce();
        var quests = counting(counted);
        return counted.IsDone && !quest.IsDone ? quests with { All = All.CountedOnce() } : quests;
    }

    public override string ToString() =>
        $"all {All}, merge {Merge}, block {Block}, power-ups {PowerUp}, videos {Video}";
}
