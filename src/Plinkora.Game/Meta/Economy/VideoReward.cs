namespace Plinkora.Game.Meta.Economy;

/// <summary>The diamonds that the video buttons of the home scene and the game screen pay.</summary>
public static class VideoReward
{
    /// <summary>What the buttons promise while no reward is defined.</summary>
    const int Undefined = 100;

    public static string Caption => $"+{AppManager.instance.getReward(RewardTypes.VIDEOAD)?.hints ?? Undefined}";

    /// <summary>Pays for a watched video and says so in a dialog. False, and neither, when no reward is defined.</summary>
    public static bool Give(Action onPop)
    {
        if (AppManager.instance.giveReward(RewardTypes.VIDEOAD) is not { } reward)
            return false;
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = "REWARD",
                infoText = reward.msg,
                textAlignment = TextAnchor.MiddleCenter,
                onPop = onPop,
            }
        );
        return true;
    }
}
