namespace Plinkora.Game.GameScreen.Display;

/// <summary>A power-up's button: its icon over its price, or a padlock over the level that opens it.</summary>
public sealed class PowerUpButton : IconButton
{
    public const float DefaultSize = 124;

    const float FinePrint = 28;

    readonly Label costText = Kit.Counter(fontSize: FinePrint, maxWidth: 64);
    readonly Image costBadge = new Image(Shapes.Pill, Color.Hex(0x111111)).Sized(116, 46);
    Color ink = Style.Text;

    /// <param name="type">The hammer, the swap, the delete or the undo of <see cref="PowerUpTypes"/>.</param>
    public PowerUpButton(int type, Action? onClick = null, float size = DefaultSize)
        : base(LookOf(type).Name, LookOf(type).Icon, onClick, size)
    {
        (Type, IsSilent) = (type, true);
        Icon.Sized(0.64f * size);
        Label.AnchoredTo(Anchor.Bottom, 0, -25).FontSize = FinePrint;
        costBadge.Add(new Row(8).With(Kit.Picture(Art.Diamond, 32), costText));
        Face.Add(costBadge.AnchoredTo(Anchor.Bottom, 0, -14));
    }

    public int Type { get; }

    public int Cost
    {
        get;
        set
        {
            costText.ShowPrice(field = value);
            ShowPrice();
        }
    }

    /// <summary>The padlock shows. It stays on after the level is reached, until the power-up has been introduced.</summary>
    public bool IsLocked { get; private set; }

    public static Sprite IconOf(int type) => LookOf(type).Icon;

    public void Lock(int untilLevel) => Show(isLocked: true, $"Level {untilLevel}");

    public void Unlock() => Show(isLocked: false, "");

    public override void Paint(Color background, Color line, Color ink)
    {
        base.Paint(background, line, ink);
        this.ink = ink;
        PaintIcon();
    }

    static (string Name, Sprite Icon) LookOf(int type) =>
        type switch
        {
            PowerUpTypes.HAMMER => ("Hammer", Icons.Hammer),
            PowerUpTypes.SWAP => ("Swap", Icons.Swap),
            PowerUpTypes.DELETE => ("Delete", Icons.Trash),
            PowerUpTypes.UNDO => ("Undo", Icons.Undo),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This power-up has no button."),
        };

    void Show(bool isLocked, string caption)
    {
        (IsLocked, Text, costBadge.Active) = (isLocked, caption, !isLocked);
        Icon.Sprite = isLocked ? Icons.Lock : IconOf(Type);
        PaintIcon();
        ShowPrice();
    }

    // A padlock asks for a level, not for diamonds.
    void ShowPrice() => Price = IsLocked ? 0 : Cost;

    void PaintIcon() => Icon.Color = IsLocked ? ink.WithAlpha(0.45f) : ink;
}
