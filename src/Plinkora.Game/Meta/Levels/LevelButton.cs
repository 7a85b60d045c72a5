/*
 * Draws a level's token and decides from the player's level how it looks and whether it can be
 * pressed. A level above the player's is dimmed and gets a lock, the player's own gets a gold ring
 * and a pulse, and one below stays plain. The pulse scales the button while press feedback scales
 * its Face, so cancelling the one's tweens leaves the other running.
 */
namespace Plinkora.Game.Meta.Levels;

/// <summary>One level on the road: a token in its block's colour. Any that is unlocked leads into the game.</summary>
public sealed class LevelButton : Button
{
    public const float Diameter = 152;

    /// <summary>
    /// The node is this much taller than the token is wide. Parts centred on the round top are
    /// therefore raised by half of it, 7.
    /// </summary>
    const float Lip = 14;

    static readonly Sprite Token = Shapes.Slab(Diameter, Lip);
    static readonly Sprite goldOutline = Shapes.Ring(9);
    static readonly Color LockedCover = Color.Hex(0x2B2D36);

    bool isPressed;

    /// <summary>
    /// A press opens the game scene without passing on which level was pressed.
    /// </summary>
    public LevelButton(int level, int currentLevel)
        : base(() => LevelsUIManager.LeaveFor(SceneTable.Game))
    {
        (Level, Interactable) = (level, level <= currentLevel);
        this.Named($"Level{level}").Sized(Diameter, Diameter + Lip);
        // Block themes go by exponent, not by level: level 1 takes the colour of exponent 1 + 7 =
        // 8.
        var color = ThemeManager.GetBlockTheme(level + Progression.LevelOffset).bgColor;
        // isLocked is derived from Interactable, so it may be read only after the assignment
        // above.
        if (isLocked)
            color = Color.Lerp(color, LockedCover, 0.68f);

        // The number is white on every block colour, so the lighter the token, the deeper its well.
        var well = new Image(Shapes.Pill, color.Darker(0.08f + 0.55f * color.Brightness * color.Brightness));
        var levelNoText = Kit.Counter($"{level}", Style.HeadingSize, 96)
            .Tinted(Color.White.WithAlpha(isLocked ? 0.6f : 1));
        Face.With(
            new Image(Shapes.Pill, Color.Black.WithAlpha(0.25f)).Sized(Diameter + 12, Diameter).At(0, -20),
            new Image(Token, color).Stretched(),
            well.Sized(Diameter - 32).At(0, Lip / 2).With(levelNoText)
        );
        if (isLocked)
            Face.Add(
                new Image(Shapes.Pill, LockedCover).Sized(54).At(54, -46).With(Kit.Icon(Icons.Lock, 32, Style.SoftText))
            );
        if (level != currentLevel)
            return;
        Face.Add(new Image(goldOutline, Style.Gold).Sized(Diameter + 4).At(0, Lip / 2));
        // The pulse starts at the scale on which each round ends, so the loop repeats without a
        // jump.
        Scale = 0.9f;
        this.ScaleTo(1.1f, 1, Ease.OutQuad).ScaleTo(0.9f, 1, Ease.InQuad).Loop();
    }

    public int Level { get; }

    public bool isLocked => !Interactable;

    protected override void OnStateChanged()
    {
        // The old state must be read before it is overwritten, since only a release from a press
        // springs back elastically. Other changes, such as hovering, ease in 0.1 seconds.
        var wasPressed = isPressed;
        isPressed = State == PressState.Pressed;
        // Without this, a quick press and release would leave two tweens pulling at the same
        // scale.
        Face.CancelTweens();
        var rest = State == PressState.Hovered ? 1.05f : 1;
        if (isPressed)
            Face.ScaleTo(0.85f, 0.15f);
        else if (wasPressed)
            Face.ScaleTo(rest, 0.5f, Ease.OutElasticBy(2, 0.4f));
        else
            Face.ScaleTo(rest, 0.1f);
    }
}
