namespace Plinkora.Game.Seams;

public sealed class DailyQuestManager
{
    public static DailyQuestManager instance => Run.Current.Shared<DailyQuestManager>();

    public void onFBEvent() => Prefs.DeleteKey("dailyQuestDt");
}
