namespace Plinkora.Game.Ads.Cards;

/// <summary>A small board on which a tip's shot is played again and again.</summary>
public sealed class TipBoard : Node
{
    /// <summary>The highest exponent on any tip's board.</summary>
    public const int HighestExp = 10;

    const int Side = 4;
    const float Pitch = 164;
    const float Padding = 16;

    /// <summary>How far below the lanes the shot waits, as in the dock under the real board.</summary>
    const float DockGap = 32;

    /// <summary>How long the landed shot stands beside what it merges with, so that the pair can be seen.</summary>
    const float PairSeconds = 0.5f;

    readonly Tip tip;
    readonly int raise;

    /// <param name="raise">Added to every exponent.</param>
    public TipBoard(Tip tip, int raise)
    {
        (this.tip, this.raise) = (tip, raise);
        this.Sized(Side * Pitch + 2 * Padding, (Side + 1) * Pitch + DockGap + 2 * Padding);
        Add(Kit.Card(Style.Panel, 40).Stretched());
        var lanesMiddle = (Cell(0, 0).Y + Cell(Side - 1, 0).Y) / 2;
        for (var lane = 0; lane < Side; lane++)
        {
            var color = lane == tip.Lane ? Color.Lerp(Style.Sunken, tip.Accent, 0.16f) : Style.Sunken;
            Add(Kit.Card(color, 24).Sized(Pitch - 8, Side * Pitch - 8).At(Cell(0, lane).X, lanesMiddle));
        }
        Play(Add(new Node()));
    }

    /// <summary>Row <see cref="Side"/> is the spare one below the lanes, which a full lane lends to a matching shot.</summary>
    static Vector2 Cell(int row, int lane) =>
        new((lane - (Side - 1) / 2f) * Pitch, (Side / 2f - row) * Pitch + DockGap / 2);

    static Vector2 Dock(int lane) => Cell(Side, lane) - new Vector2(0, DockGap);

    void Play(Node blocks)
    {
        var (before, after) = (BoardNotation.Parse(tip.Before), BoardNotation.Parse(tip.After));
        var landing = Enumerable.Range(0, Side).Count(row => before[row * Side + tip.Lane] > 0);
        Lay(blocks, before, before);
        var shot = blocks.Add(Block(tip.Shot, Side, tip.Lane));
        shot.Position = Dock(tip.Lane);
        shot.Wait(0.9f)
            .MoveTo(Cell(landing, tip.Lane), 0.35f, Ease.OutQuad)
            .After(PairSeconds, () => Lay(blocks, after, before))
            .Unscaled();
        this.After(3.2f, () => Play(blocks)).Unscaled();
    }

    /// <summary>Shows a board; the blocks that differ from the former one swell into place.</summary>
    void Lay(Node blocks, List<int> exps, List<int> former)
    {
        blocks.DestroyChildren();
        foreach (var (index, exp) in exps.Index().Where(cell => cell.Item > 0))
        {
            var block = blocks.Add(Block(exp, index / Side, index % Side));
            if (exp != former[index])
                block.ScaleTo(1.18f, 0.12f, Ease.OutQuad).ScaleTo(1, 0.25f, Ease.OutBack).Unscaled();
        }
    }

    BlockDummy Block(int exp, int row, int lane) => new(exp: exp + raise) { Position = Cell(row, lane) };
}
