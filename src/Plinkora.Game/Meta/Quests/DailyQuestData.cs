namespace Plinkora.Game.Meta.Quests;

/// <summary>What a quest asks for.</summary>
public static class DailyQuestTypes
{
    public const int All = 10;
    public const int Merge = 20;
    public const int Block = 30;
    public const int Video = 70;
    public const int powerup = 80;

    // Retired: only sets stored by earlier versions hold these.
    public const int Hammer = 40;
    public const int Swap = 50;
    public const int Undo = 60;
}

public static class DailyQuestStatus
{
    public const int InProgress = 0;

    /// <summary>The reward is waiting.</summary>
    public const int Completed = 100;
    public const int Collected = 150;

    /// <summary>Hidden, and not counted.</summary>
    public const int Disable = -100;
}

/// <summary>One quest, as it is stored.</summary>
public sealed record DailyQuestData
{
    /// <summary>One of <see cref="DailyQuestTypes"/>.</summary>
    public int type;

    /// <summary>The count to reach; for the block quest, the exponent to create.</summary>
    public int target;
    public int reward;
    public int progress;

    /// <summary>One of <see cref="DailyQuestStatus"/>.</summary>
    public int status;
    public string title = "";

    /// <summary>No quest asks for more than a few hundred merges, nor for a block above the top one.</summary>
    const int MostTarget = 1000;

    /// <summary>What the richest quest of the table pays before the economy divides it.</summary>
    const int MostReward = 150;

    /// <summary>Whether play, in this version or an earlier one, could have stored the quest.</summary>
    public bool IsSound() =>
        type is >= DailyQuestTypes.All and <= DailyQuestTypes.powerup
        && type % 10 == 0
        && target is >= 0 and <= MostTarget
        && progress is >= 0 and <= MostTarget
        && reward is >= 0 and <= MostReward
        && status
            is DailyQuestStatus.InProgress
                or DailyQuestStatus.Completed
                or DailyQuestStatus.Collected
                or DailyQuestStatus.Disable
        // Completing a quest fills its progress, and only a completed quest pays.
        && (status is not (DailyQuestStatus.Completed or DailyQuestStatus.Collected) || progress >= target);

    public void Complete() => (progress, status) = (target, DailyQuestStatus.Completed);

    public void Collect() => (progress, status) = (target, DailyQuestStatus.Collected);
}
