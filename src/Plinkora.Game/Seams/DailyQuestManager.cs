/*
 * Numbers the quest types and shares one quest manager per run, which keeps no progress: no quest
 * is ever reported completed, and updates are ignored.
 */
namespace Plinkora.Game.Seams;

public static class DailyQuestTypes
{
    public const int Merge = 20;
    public const int Block = 30;
    public const int powerup = 80;
}

public sealed class DailyQuestManager
{
    public static DailyQuestManager instance => Run.Current.Shared<DailyQuestManager>();

    /// <summary>
    /// Removes the stored quest date, the one effect any method here has.
    /// </summary>
    public void onFBEvent() => Prefs.DeleteKey("dailyQuestDt");

    public void init(int maxBlockExp) { }

    public bool isAnyDailyQuestCompleted() => false;

    public void updateDailyQuestData(int type, int count) { }

    public void resetMaxBlock(int exp) { }

    public void saveDailyQuestData() { }
}
