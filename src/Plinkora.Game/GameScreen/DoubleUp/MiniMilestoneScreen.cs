/*
 * OnOpen sets the price, picture and text before it starts the entrance, and either answer then
 * passes through pop, which reports it before the base dialog closes.
 */
namespace Plinkora.Game.GameScreen.DoubleUp;

public sealed record MiniMilestoneScreenData : DoublingData
{
    public int blockExp;
    public MilestoneDef? milestoneObj;
}

/// <summary>A doubling offer that shows only the block that was made again. The opener takes the price.</summary>
public sealed class MiniMilestoneScreen : DoublingDialog<MiniMilestoneScreenData>
{
    public MiniMilestoneScreen() => DoublesSilently = true;

    protected override void OnOpen()
    {
        // Without a milestone the price is 0.
        Ask(Data.milestoneObj?.duCost ?? 0);
        picture.ShowOne(Data.blockExp);
        // The exponent becomes the block's number: 10 gives 2^10, or 1024.
        var value = AbbreviationUtility.AbbreviateNumberInSideText(Math.ScaleB(1, Data.blockExp));
        infoText.Text = $"{value} Created again!\nDouble it?";
        PlayEntrance(textDelay: 0.06f, prizeDelay: 0.076f, declineDelay: 1);
    }

    protected override void pop(bool isDouble)
    {
        AppManager.instance.SendAttributionEvent("DU", ("dis", isDouble ? "multi" : "close"), ("val", requiredCoins));
        // Both the "No thanks" and the close button end here with false, so either one asks for
        // the ad.
        if (!isDouble)
            AdsManager.instance.showInterstitial(AdPlacements.BlockDoubleUp);
        base.pop(isDouble);
    }
}
