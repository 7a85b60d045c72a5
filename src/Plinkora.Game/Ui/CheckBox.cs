namespace Plinkora.Game.Ui;

/// <summary>A box that a tap ticks or clears, for choosing several entries of a list.</summary>
public sealed class CheckBox : Button
{
    const float BoxSize = 64;
    const float BoxRadius = 18;

    readonly Image tick = Kit.Card(Style.Green, BoxRadius).Stretched().Hidden();

    /// <param name="onChanged">Hears the player's changes, not those made through <see cref="IsOn"/>.</param>
    public CheckBox(Action<bool>? onChanged = null)
    {
        this.Sized(Style.Target);
        tick.Add(Kit.Icon(Icons.Check, 48, Style.InkOn(Style.Green)));
        Face.Add(new Node().Sized(BoxSize).With(Kit.Outline(Style.Muted, BoxRadius, width: 4), tick));
        Clicked += () =>
        {
            IsOn = !IsOn;
            onChanged?.Invoke(IsOn);
        };
    }

    public bool IsOn
    {
        get => tick.Active;
        set => tick.Active = value;
    }
}
