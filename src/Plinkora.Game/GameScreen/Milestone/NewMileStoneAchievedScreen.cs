namespace Plinkora.Game.GameScreen.Milestone;

public sealed record NewMileStoneAchievedScreenData : MilestoneData;

/// <summary>The "LEVEL UP" dialog. Nothing can be chosen until its entrance is over.</summary>
public sealed class NewMileStoneAchievedScreen : MilestoneDialog<NewMileStoneAchievedScreenData>
{
    const float LingerSeconds = 0.3f;
    const string RewardEvent = "BOR";

    public NewMileStoneAchievedScreen() => (congratText.Text, infoText.Text) = ("LEVEL UP", "NEW BLOCK UNLOCK");

    protected override void OnOpen()
    {
        TakesChoices = false;
        base.OnOpen();
    }

    protected override void OnEntranceEnded() => closeBtn.Active = TakesChoices = true;

    protected override void showCoinAnim() =>
        FlyReward(BorrowDiamondCounter(), () => Opening.After(LingerSeconds, pop));

    protected override void pop()
    {
        AppManager.instance.SendAttributionEvent(
            RewardEvent,
            ("dis", isDouble ? "multi" : "claim"),
            ("val", rewardDiaValue),
            ("val2", isDouble ? rewardMultiRV : 1)
        );
        if (Globals.isFirebaseInit)
        {
            var seconds = GameAnalysisManager.instance.getBORTime();
            Outside.Analytics.LogEvent(RewardEvent, ("exp", Globals.userProfile.exp), ("time", seconds));
        }
        base.pop();
    }
}
