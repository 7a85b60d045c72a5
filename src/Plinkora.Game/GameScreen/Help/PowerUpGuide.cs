/*
 * Holds the table of names, icons and texts from which the help screen and the out-of-moves dialog
 * draw their power-up cards. Callers take entries from All or by type through Of, filter them with
 * IsInPlay, and turn the rest into nodes with Card. The order of the table is the order on the
 * help screen.
 */
namespace Plinkora.Game.GameScreen.Help;

/// <summary>How one of <see cref="PowerUpTypes"/> is presented to the player.</summary>
public sealed record PowerUpGuide(int Type, string Name, Sprite Icon, Color Color, string Effect)
{
    const float CardHeight = 168;
    const float TextLeft = 160;

    public static IReadOnlyList<PowerUpGuide> All { get; } =
    [
        new(
            PowerUpTypes.DELETE,
            "Delete",
            Icons.Trash,
            Style.Red,
            "Throws away the block that you are about to shoot."
        ),
        new(PowerUpTypes.SWAP, "Swap", Icons.Swap, Style.Blue, "Makes two blocks on the board trade places."),
        new(PowerUpTypes.HAMMER, "Hammer", Icons.Hammer, Style.Gold, "Smashes one block of your choice."),
        new(PowerUpTypes.BOMB, "Bomb", Icons.Bomb, Style.Red, "Clears a block and its neighbours."),
        new(PowerUpTypes.MISSILE, "Missile", Icons.Missile, Style.Purple, "Clears a line of blocks."),
        new(PowerUpTypes.BLOCK_2X, "Double", Icons.Double, Style.Green, "Doubles one block of your choice."),
        new(PowerUpTypes.UNDO, "Undo", Icons.Undo, Style.Blue, "Takes back your last shot."),
        new(PowerUpTypes.ARROWMISSIL, "Arrows", Icons.ArrowsUp, Style.Green, "Make room when you are out of moves."),
    ];

    /// <summary>
    /// Undo has a switch of its own in Globals, while the other types ask AppManager. Both are read
    /// afresh on each call, so a change shows the next time cards are built.
    /// </summary>
    public bool IsInPlay =>
        Type == PowerUpTypes.UNDO ? Globals.isUndoFeatureActive : AppManager.instance.isPowerupFeatureAvailable(Type);

    /// <summary>
    /// Throws unless exactly one entry has the type, so PowerUpTypes.NON must not be passed.
    /// </summary>
    public static PowerUpGuide Of(int type) => All.Single(guide => guide.Type == type);

    /// <param name="freeRight">Room to leave at the right end, for a button.</param>
    public Node Card(float freeRight = 0)
    {
        // The width left after the emblem's 160, a right margin of 24 and the caller's room; a
        // longer text has to wrap within it to stay clear of a button.
        var effect = Kit.Paragraph(Effect, Style.DialogInnerWidth - TextLeft - 24 - freeRight, Style.SmallSize);
        effect.Align = TextAnchor.UpperLeft;
        return Kit.Card()
            .Sized(Style.DialogInnerWidth, CardHeight)
            .With(
                Kit.Emblem(Icon, Color, 112).AnchoredTo(Anchor.Left, TextLeft / 2),
                new Column(4) { Alignment = 0 }
                    .With(Kit.Text(Name), effect)
                    .Pinned(Anchor.Left, TextLeft)
            );
    }
}
