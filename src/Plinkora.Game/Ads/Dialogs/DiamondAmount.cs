namespace Plinkora.Game.Ads.Dialogs;

/// <summary>A gain in large figures, followed by a diamond.</summary>
public sealed class DiamondAmount : Row
{
    readonly Label amount = Kit.Display(maxWidth: 480);

    public DiamondAmount()
        : base(16) => this.With(amount, Kit.Picture(Art.Diamond, 88));

    public void Show(int diamonds) => amount.Text = $"+{diamonds}";
}
