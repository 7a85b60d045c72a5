namespace Plinkora.Game.Board.Lanes;

/// <summary>The track behind one column, which lights up to the landing cell while the player aims along it.</summary>
public sealed class BlockLane : Image
{
    public const float Radius = 22;

    readonly BoardLayout layout;
    readonly Image glow = new Image(Shapes.FadeUp(Radius)) { Alpha = 0 }.Pinned(Anchor.Bottom);

    public BlockLane(int laneId, BoardLayout layout)
        : base(Shapes.Rounded(Radius))
    {
        this.layout = layout;
        this.Named($"Lane {laneId}").Sized(layout.BlockSize, layout.LaneHeight).At(layout.CellCenter(0, laneId).X, 0);
        Add(glow);
    }

    public float highlightAlpha { get; set; } = 0.5f;

    public void highlight(int freeRow)
    {
        glow.Size = new(Width, Height / 2 + layout.CellCenter(freeRow, 0).Y);
        glow.CancelTweens();
        glow.FadeTo(highlightAlpha, 0.1f);
    }

    public void clearHighlight()
    {
        glow.CancelTweens();
        glow.Alpha = 0;
    }

    public void setHighlightColor(Color color) => glow.Color = color.WithAlpha(0.55f);
}
