/*
 * Draws one column's track and, inside it, a highlight pinned to the bottom that highlight sizes
 * and fades in and clearHighlight hides at once.
 */
namespace Plinkora.Game.Board.Lanes;

/// <summary>The track behind one column, which lights up to the landing cell while the player aims along it.</summary>
public sealed class BlockLane : Image
{
    public const float Radius = 22;

    const float highlightAnimTime = 0.1f;

    readonly BoardLayout layout;
    readonly Image laneHighlighterImg = new Image(Shapes.FadeUp(Radius)) { Alpha = 0 }.Pinned(Anchor.Bottom);

    public BlockLane(int laneId, BoardLayout layout)
        : base(Shapes.Rounded(Radius))
    {
        this.layout = layout;
        this.Named($"Lane {laneId}").Sized(layout.BlockSize, layout.LaneHeight).At(layout.CellCenter(0, laneId).X, 0);
        Add(laneHighlighterImg);
    }

    public float highlightAlpha { get; set; } = 0.5f;

    public void highlight(int freeRow)
    {
        // Reaches from the lane's bottom to the centre of the landing cell: half a block for the
        // lowest playable row, the full height less half a block for row 0.
        laneHighlighterImg.Size = new(Width, Height / 2 + layout.CellCenter(freeRow, 0).Y);
        laneHighlighterImg.CancelTweens();
        laneHighlighterImg.FadeTo(highlightAlpha, highlightAnimTime);
    }

    public void clearHighlight()
    {
        // A fade still running would raise the alpha again after the reset.
        laneHighlighterImg.CancelTweens();
        laneHighlighterImg.Alpha = 0;
    }

    public void setHighlightColor(Color color) => laneHighlighterImg.Color = color.WithAlpha(0.55f);
}
