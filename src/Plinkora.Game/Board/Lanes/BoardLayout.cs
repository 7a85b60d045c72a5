namespace Plinkora.Game.Board.Lanes;

/// <summary>The board's measures in canvas units. Points count from the middle of the playable cells.</summary>
public sealed record BoardLayout(int Cols, int PlayableRows)
{
    const float MaxWidth = 820;
    const float MaxHeight = 1148;
    const float Rim = 10;

    public const float PanelRadius = 32;

    /// <summary>How far the middle of the dock lies below the middle of the playable cells.</summary>
    public const float DockDrop = 704;

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public float Pitch => MathF.Min(MaxWidth / Cols, MaxHeight / PlayableRows);

    public float BlockSize => 0.91f * Pitch;
    public float LaneHeight => Pitch * (PlayableRows - 1) + BlockSize;
    public Vector2 CellsSize => new Vector2(Cols, PlayableRows) * Pitch;
    public Vector2 PanelSize => CellsSize + new Vector2(Pitch - BlockSize + 2 * Rim);
    public float DockSide => 1.2f * BlockSize;

    public Vector2 CellCenter(int row, int col) =>
        new Vector2(col - (Cols - 1) / 2f, (PlayableRows - 1) / 2f - row) * Pitch;

    /// <summary>The nearest lane within reach, the left one on a tie; or -1.</summary>
    public int LaneAt(float x)
    {
        const float reach = 0.7f * Canvas.WorldUnit;
        var nearest = Enumerable.Range(0, Cols).MinBy(DistanceTo);
        return DistanceTo(nearest) <= reach ? nearest : -1;

        float DistanceTo(int lane) => MathF.Abs(CellCenter(0, lane).X - x);
    }
}
