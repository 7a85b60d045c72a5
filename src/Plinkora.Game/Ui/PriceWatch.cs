namespace Plinkora.Game.Ui;

/// <summary>
/// Tells whoever shows a price in diamonds whether the player is short of it: when the price is given, when it comes
/// on the display, and whenever the balance changes while it is there.
/// </summary>
public sealed class PriceWatch(Action<bool> showShort) : Node
{
    public int Price
    {
        get;
        set
        {
            field = value;
            Check();
        }
    }

    public bool IsShort { get; private set; }

    protected override void OnEnable()
    {
        AppManager.instance.BalanceChanged += Check;
        Check();
    }

    protected override void OnDisable() => AppManager.instance.BalanceChanged -= Check;

    void Check()
    {
        var isShort = Price > Globals.userProfile.stars;
        if (isShort == IsShort)
            return;
        IsShort = isShort;
        showShort(isShort);
    }
}
