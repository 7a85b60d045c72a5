namespace Plinkora.Game.Meta.Economy;

/// <summary>The diamonds that a rewarded video pays, wherever it is offered.</summary>
public static class VideoReward
{
    /// <summary>What a button promises while no reward is defined.</summary>
    const int Undefined = 100;

    public static int Promised => AppManager.instance.getReward(RewardTypes.VIDEOAD)?.hints ?? Undefined;

    public static string Caption => $"+{Promised}";

    /// <summary>Pays the reward and announces it. An undefined one does neither, and never calls back.</summary>
    public static void Pay(Action? onPop = null)
    {
        if (AppManager.instance.giveReward(RewardTypes.VIDEOAD) is { } reward)
            InfoDialog.ShowReward("REWARD", reward.msg, reward.hints, onPop);
    }
}
