namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>The price on a locked card.</summary>
public sealed class PriceTag : CounterPill
{
    public PriceTag()
        : base(Art.Diamond, width: 192) => Active = false;

    /// <summary>The diamonds still to be paid. At 0 the tag is hidden.</summary>
    public int Price
    {
        get;
        set => (field, Label.Text, Active) = (value, $"{value}", value > 0);
    }
}
