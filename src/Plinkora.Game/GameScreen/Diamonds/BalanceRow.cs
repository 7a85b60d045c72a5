namespace Plinkora.Game.GameScreen.Diamonds;

/// <summary>The player's diamonds, at the foot of a dialog that sells something.</summary>
public sealed class BalanceRow : Row
{
    readonly CounterPill pill = new(Art.Diamond) { Name = "Balance" };

    public BalanceRow()
        : base(24) => this.With(Kit.Small("You have"), pill);

    /// <summary>Shows the balance as it is now, in red when it falls short of the price.</summary>
    public void Show(int price = 0)
    {
        pill.Label.Text = Figures.Balance();
        pill.Label.Color = AppManager.instance.CanAfford(price) ? Style.Text : Style.Red;
    }

    /// <summary>Whether the player can pay. If not, the balance shakes its head.</summary>
    public bool Affords(int price)
    {
        if (AppManager.instance.CanAfford(price))
            return true;
        pill.Wiggle();
        return false;
    }
}
