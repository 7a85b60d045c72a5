/*
 * Carries the daily quest screen's onPop callback, null unless the opener sets it.
 */
namespace Plinkora.Game.Seams;

public sealed record DailyQuestScreenData
{
    public Action? onPop;
}
