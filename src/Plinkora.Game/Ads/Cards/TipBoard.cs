namespace Plinkora.Game.Ads.Cards;

/// <summary>The game's board in miniature, with its dock, on which a tip's shot is played again and again.</summary>
public sealed class TipBoard : Node
{
    /// <summary>The highest exponent on any tip's board.</summary>
    public const int HighestExp = 10;

    /// <summary>The board that the tips are written for.</summary>
    static readonly BoardLayout Layout = new(Cols: 5, PlayableRows: 7);

    // When the shot leaves the dock for its lane, how long it takes to get there, and how long it aims before it flies.
    const float AimAfterSeconds = 0.6f;
    const float AimSeconds = 0.25f;
    const float HoldSeconds = 0.3f;
    const float FlightSeconds = 0.35f;

    /// <summary>How long the landed shot stands beside what it merges with, so that the pair can be seen.</summary>
    const float PairSeconds = 0.5f;

    const float RepeatSeconds = 3.6f;

    readonly Tip tip;
    readonly int raise;
    readonly BlockLane[] lanes;

    /// <summary>The middle of the playable cells, where every block's position counts from.</summary>
    readonly Node cells = new();

    /// <param name="raise">Added to every exponent.</param>
    public TipBoard(Tip tip, int raise)
    {
        (this.tip, this.raise) = (tip, raise);
        var theme = ThemeManager.CurrentTheme;
        var panel = Layout.PanelSize;
        this.Sized(panel.X, panel.Y / 2 + BoardLayout.DockDrop + Layout.DockSide / 2);
        cells.Y = Height / 2 - panel.Y / 2;

        lanes = [.. Enumerable.Range(0, Layout.Cols).Select(lane => new BlockLane(lane, Layout))];
        foreach (var lane in lanes)
        {
            (lane.Color, lane.highlightAlpha) = (theme.laneBgColor, theme.laneHighlightAlpha);
            lane.setHighlightColor(ThemeManager.GetBlockTheme(tip.Shot + raise).bgColor);
        }
        var board = new Image(ThemeManager.getBoardBGSprite(), theme.boardColor)
        {
            CornerRadius = BoardLayout.PanelRadius,
        };
        var border = new Image(Shapes.Outline(BoardLayout.PanelRadius, 3), theme.boardBorderColor);
        var dock = new Dock(Layout.DockSide).Named("Dock").At(0, cells.Y - BoardLayout.DockDrop);
        dock.Paint(theme.buttonBgColor, theme.outlineColor);

        this.With(board.Sized(panel.X, panel.Y).At(0, cells.Y).With([.. lanes, border.Stretched()]), dock, cells);
        Play();
    }

    void Play()
    {
        var (before, after) = (BoardNotation.Parse(tip.Before), BoardNotation.Parse(tip.After));
        var landing = Enumerable
            .Range(0, before.Count / Layout.Cols)
            .Count(row => before[row * Layout.Cols + tip.Lane] > 0);
        Lay(before, before);
        var shot = cells.Add(Block(tip.Shot, Vector2.Zero));
        var underLane = Layout.CellCenter(landing, tip.Lane) with { Y = -BoardLayout.DockDrop };
        shot.Position = underLane with { X = 0 };
        shot.Wait(AimAfterSeconds)
            .MoveTo(underLane, AimSeconds, Ease.OutQuad)
            .Then(() => Aim(landing))
            .Wait(HoldSeconds)
            .Then(() => lanes[tip.Lane].clearHighlight())
            .MoveTo(Layout.CellCenter(landing, tip.Lane), FlightSeconds, Ease.OutQuad)
            .After(PairSeconds, () => Lay(after, before))
            .Unscaled();
        this.After(RepeatSeconds, Play).Unscaled();
    }

    /// <summary>Lights the lane up to the landing cell, as the board does; a shot into the spare row lights nothing.</summary>
    void Aim(int landing)
    {
        if (landing < Layout.PlayableRows)
            lanes[tip.Lane].highlight(landing);
    }

    /// <summary>Shows a board; the blocks that differ from the former one swell into place.</summary>
    void Lay(List<int> exps, List<int> former)
    {
        cells.DestroyChildren();
        foreach (var (index, exp) in exps.Index().Where(cell => cell.Item > 0))
        {
            var block = cells.Add(Block(exp, Layout.CellCenter(index / Layout.Cols, index % Layout.Cols)));
            if (exp != former.ElementAtOrDefault(index))
                block.ScaleTo(1.18f, 0.12f, Ease.OutQuad).ScaleTo(1, 0.25f, Ease.OutBack).Unscaled();
        }
    }

    BlockDummy Block(int exp, Vector2 position) => new(Layout.BlockSize, exp + raise) { Position = position };
}
