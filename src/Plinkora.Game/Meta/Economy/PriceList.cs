namespace Plinkora.Game.Meta.Economy;

/// <summary>What things cost and pay, in diamonds. Early installations keep the old, dearer economy.</summary>
/// <param name="tuning">Holds the new economy's prices that the remote configuration can raise.</param>
public readonly struct PriceList(UserProfile player, GlobalState tuning)
{
    const string NewEconomyTest = "ABTest_android_v335_B";
    const int FirstNewEconomyVersion = 336;

    public bool IsNew => player.abTestId == NewEconomyTest || player.installVersion >= FirstNewEconomyVersion;

    public int DoubleUp => IsNew ? tuning.powerupDUCost_fix : 250;

    public int Wallpaper => IsNew ? 75 : 300;

    public int VideoReward => IsNew ? 20 : 100;

    public int ShareReward => IsNew ? 50 : 250;

    public int MilestoneReward => IsNew ? 5 : 25;

    public int NotificationReward => IsNew ? 25 : 250;

    public IReadOnlyList<int> DailyRewards => IsNew ? [5, 20, 30, 40, 50] : [25, 110, 120, 130, 140];

    /// <summary>The price of one of <see cref="PowerUpTypes"/>; none for a type without a fixed price.</summary>
    public int? PowerUp(int type) =>
        type switch
        {
            PowerUpTypes.HAMMER => IsNew ? tuning.powerupHammerCost_fix : 300,
            PowerUpTypes.SWAP => IsNew ? tuning.powerupSwapCost_fix : 300,
            PowerUpTypes.UNDO => IsNew ? 20 : 100,
            PowerUpTypes.BOMB => IsNew ? tuning.powerupBombCost_fix : 300,
            PowerUpTypes.BLOCK_2X => IsNew ? 40 : 200,
            PowerUpTypes.MISSILE => IsNew ? 40 : 300,
            PowerUpTypes.DELETE => IsNew ? tuning.powerupDeleteCost_fix : 150,
            PowerUpTypes.ARROWMISSIL => IsNew ? tuning.powerupOOMCost_fix : 500,
            _ => null,
        };

    /// <summary>The price of a head start; 0 and below stand for offers that are not bought.</summary>
    public int HeadStart(int listPrice) => listPrice > 0 ? listPrice / (IsNew ? 5 : 2) : listPrice;
}
