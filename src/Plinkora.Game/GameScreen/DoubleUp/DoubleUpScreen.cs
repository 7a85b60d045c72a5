namespace Plinkora.Game.GameScreen.DoubleUp;

public sealed record DoubleUpScreenData : DoublingData
{
    public int blockExp;

    /// <summary>False offers the doubling at half the price.</summary>
    public bool isMaxDU;
    public MilestoneDef? milestoneObj;
}

/// <summary>The offer for a milestone block that has been made before. The opener takes the price.</summary>
public sealed class DoubleUpScreen : DoublingDialog<DoubleUpScreenData>
{
    public DoubleUpScreen()
    {
        DoublesSilently = true;
        // Switched off: no video is offered here at present.
        buttons.Add(new DiamondVideoButton(AdPlacements.BlockDoubleUp, onScreenPop).Hidden());
    }

    protected override void OnOpen()
    {
        var fullPrice = Data.milestoneObj?.duCost ?? 0;
        Ask(Data.isMaxDU ? fullPrice : fullPrice / 2);
        picture.ShowPair(Data.blockExp);
        SoundController.instance.Vibrate();
        PlayEntrance(textDelay: 0.12f, prizeDelay: 0.12f, declineDelay: 1.4f);
    }

    protected override void pop(bool isDouble)
    {
        if (!isDouble)
            AdsManager.instance.showInterstitial(AdPlacements.BlockDoubleUp);
        var offer = Data.isMaxDU ? "Du_Max" : "Du_Prv";
        AppManager.instance.logAnalyticsEvents(offer, true);
        if (isDouble)
            AppManager.instance.logAnalyticsEvents($"{offer}_Avail", true);
        base.pop(isDouble);
    }

    void onScreenPop()
    {
        balance.Show(requiredCoins);
        DiamondCounter.InScene?.ShowBalance();
    }
}
