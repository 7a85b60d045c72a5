namespace Plinkora.Game.Ui;

/// <summary>
/// Tells whoever shows a price in diamonds whether the player is short of it: when the price is given, and whenever
/// the balance changes while the price is on the display, however it changes.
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
        WantsFrames = true;
        Check();
    }

    protected override void OnFrame(float deltaTime) => Check();

    void Check()
    {
        var isShort = Price > Globals.userProfile.stars;
        if (isShort == IsShort)
            return;
        IsShort = isShort;
        showShort(isShort);
    }
}
