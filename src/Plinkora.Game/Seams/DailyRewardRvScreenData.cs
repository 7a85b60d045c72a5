/*
 * Carries the daily reward screen's onPop callback and animation switch; animation is not off by
 * default.
 */
namespace Plinkora.Game.Seams;

public sealed record DailyRewardRvScreenData
{
    public Action? onPop;
    public bool isAnimOff;
}
