/*
 * Accepting charges the price here, in Accept, while the video button is wired to pop instead.
 */
namespace Plinkora.Game.GameScreen.DoubleUp;

public sealed record BlockDoubleUpSreenData : DoublingData
{
    public int currentBlockExp;
    public int doubleUpCost;
}

/// <summary>A doubling offer that takes its own price, or a video in its place.</summary>
public sealed class BlockDoubleUpSreen : DoublingDialog<BlockDoubleUpSreenData>
{
    public BlockDoubleUpSreen() => buttons.Add(Offers.Video("Free", AdPlacements.BlockDoubleUp, pop));

    protected override void OnOpen()
    {
        Ask(Data.doubleUpCost);
        picture.ShowPair(Data.currentBlockExp);
        picture.Shine();
    }

    protected override void Accept()
    {
        // The charge is made by this dialog, unlike in DoubleUpScreen, whose opener takes the
        // price, so an opener must not charge again.
        AppManager.instance.currencyUsed(requiredCoins);
        AppManager.instance.logAnalyticsEvents("DU_Offers_Dia", true);
        base.Accept();
    }
}
