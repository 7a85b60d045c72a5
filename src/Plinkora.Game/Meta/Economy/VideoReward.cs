namespace Plinkora.Game.Meta.Economy;

/// <summary>The diamonds that a rewarded video pays, wherever it is offered.</summary>
public static class VideoReward
{
    /// <summary>What a button promises while no reward is defined.</summary>
    const int Undefined = 100;

    public static string Caption => $"+{AppManager.instance.getReward(RewardTypes.VIDEOAD)?.hints ?? Undefined}";

    /// <summary>Pays the reward and announces it. An undefined one does neither, and never calls back.</summary>
    public static void Pay(Action onPop)
    {
        if (AppManager.instance.giveReward(RewardTypes.VIDEOAD) is not { } reward)
            return;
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
    }
}
