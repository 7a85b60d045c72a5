namespace Plinkora.Game.Board.NextBlock;

/// <summary>The outlined tray in which a block waits below the board.</summary>
public sealed class Dock : Image
{
    readonly Image outline;

    public Dock(float side)
        : base(Shapes.Rounded(CornerOf(side)))
    {
        this.Sized(side);
        outline = Add(new Image(Shapes.Outline(CornerOf(side), 3)).Stretched());
    }

    public void Paint(Color fill, Color line) => (Color, outline.Color) = (fill, line);

    static float CornerOf(float side) => side * 0.2f;
}
