namespace Plinkora.Tools.Soak;

/// <summary>
/// How far the bot has seen each of the day's quests get. Until the player or the day changes, no quest goes back,
/// whichever scene takes the set up from the store again: neither its count, nor its status from done to under way or
/// from collected to done. Only the block quest's count may fall, as it tells the block last reached.
/// </summary>
public sealed class QuestsSeen
{
    string owner = "";
    readonly Dictionary<(int Type, int Target), DailyQuestData> furthest = [];

    /// <summary>Takes in the quests as the page would show them now, and fails where one has gone back.</summary>
    public void Look(GameDriver game)
    {
        var (player, day, set) = game.Ask(() =>
            (
                Globals.userProfile.userId,
                Prefs.GetString(DailyQuestManager.dailyQuestDtKey),
                DailyQuestManager.instance.Today
            )
        );
        // A player who comes or goes has the day's quests rolled anew, as the day's mark is taken away.
        if (set is null || day == "")
        {
            Forget();
            return;
        }
        if ($"{player} {day}" != owner)
        {
            Forget();
            owner = $"{player} {day}";
        }
        foreach (var quest in Standing.AsShown(set).Where(quest => quest.status != DailyQuestStatus.Disable))
        {
            var key = (quest.type, quest.target);
            if (furthest.GetValueOrDefault(key) is { } seen && IsBehind(quest, seen))
                throw new SoakException(
                    $"The quest for {Standing.Kind(quest.type)} went back from {seen.progress}/{seen.target} "
                        + $"{Standing.State(seen)} to {quest.progress}/{quest.target} {Standing.State(quest)}."
                );
            furthest[key] = quest;
        }
    }

    /// <summary>What was not stored may be lost: the next look starts afresh.</summary>
    public void Forget()
    {
        owner = "";
        furthest.Clear();
    }

    static bool IsBehind(DailyQuestData quest, DailyQuestData seen) =>
        quest.status < seen.status || quest.progress < seen.progress && quest.type != DailyQuestTypes.Block;
}
