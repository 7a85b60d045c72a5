namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>The price on a locked card. It has the disabled look while the player cannot pay it.</summary>
public sealed class PriceTag : CounterPill
{
    readonly PriceWatch watch;

    public PriceTag()
        : base(Art.Diamond, width: 192)
    {
        Active = false;
        watch = Add(new PriceWatch(ShowShort));
    }

    /// <summary>The diamonds still to be paid. At 0 the tag is hidden.</summary>
    public int Price
    {
        get => watch.Price;
        set
        {
            (watch.Price, Active) = (value, value > 0);
            Label.ShowPrice(value);
        }
    }

    // The plate stays, so that the figure still reads on a busy picture.
    void ShowShort(bool isShort) => Picture.Alpha = Label.Alpha = isShort ? Style.DisabledAlpha : 1;
}
