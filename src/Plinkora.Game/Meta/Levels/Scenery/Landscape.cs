using SkiaSharp;

namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>
/// Paints the country of a page, from the middle of its bottom edge. What reaches in from the pages beside it is
/// painted too, so the pages join without a seam.
/// </summary>
public sealed partial class Landscape(Painter painter)
{
    const int HillsPerPage = 6;
    const float HillRise = Road.PageHeight / HillsPerPage;
    const float HillSway = 64;
    const float Edge = Canvas.Width / 2;

    static readonly Color Dusk = Color.Hex(0x141232);

    SKCanvas Surface => painter.Canvas;

    /// <summary>Rolling hills, from the farthest down. The last stage ends in a range of peaks under the open sky.</summary>
    public void PaintGround(int stage)
    {
        var farthest = HillsPerPage + 1;
        if (stage == Stages.Count)
        {
            PaintPeaks(Land.Of(stage).Ground);
            farthest = (int)MathF.Ceiling(Planting.Horizon / HillRise);
        }
        for (var hill = farthest; hill >= 0; hill--)
            PaintHill((stage - 1) * HillsPerPage + hill, -hill * HillRise);
    }

    public void PaintProps(int stage)
    {
        foreach (var prop in Planting.Of(stage))
            Paint(prop, Land.Of(stage));
        if (stage == 1)
            return;
        foreach (var prop in Planting.Of(stage - 1).Where(prop => prop.Foot.Y + 1.5f * prop.Size > Road.PageHeight))
            Paint(prop with { Foot = prop.Foot - new Vector2(0, Road.PageHeight) }, Land.Of(stage - 1));
    }

    static Color Shaded(Color color, float amount) => Color.Lerp(color, Dusk, amount);

    /// <summary>The hills on either side of a border take on some of the other land's colour.</summary>
    static Color ColorOfHill(int number)
    {
        var (stage, place) = ((number + HillsPerPage - 1) / HillsPerPage, number % HillsPerPage);
        var neighbour = place switch
        {
            0 => stage + 1,
            1 => stage - 1,
            _ => stage,
        };
        return Color.Lerp(Land.Of(stage).Ground, Land.Of(neighbour).Ground, 0.33f);
    }

    /// <param name="number">Counted along the whole road; it gives the hill its shape and colour.</param>
    void PaintHill(int number, float crest)
    {
        var random = new Random(number * 7919);
        var (length, phase) = (170 + 110 * random.NextSingle(), number * 2.4f + random.NextSingle());
        var ridge = Enumerable
            .Range(0, 61)
            .Select(i => float.Lerp(-Edge, Edge, i / 60f))
            .Select(x => new SKPoint(x, crest + HillSway * MathF.Sin(x / length + phase)));
        var foot = crest + HillRise + HillSway + 2;
        var color = ColorOfHill(number);
        FillFading(
            [.. ridge, new(Edge, foot), new(-Edge, foot)],
            crest - HillSway,
            foot,
            color.Lighter(0.04f),
            Shaded(color, 0.3f)
        );
    }

    void PaintPeaks(Color ground)
    {
        var random = new Random(3);
        foreach (var (height, haze) in new[] { (330f, 0.3f), (230f, 0.12f) })
        {
            var (top, foot) = (-Planting.Horizon - height - 170, -Planting.Horizon);
            var ridge = Enumerable
                .Range(0, 9)
                .Select(i => new SKPoint(-Edge - height / 3 + i * 160, top + i % 2 * 130 + 70 * random.NextSingle()));
            FillFading(
                [.. ridge, new(2 * Edge, foot), new(-2 * Edge, foot)],
                top,
                foot,
                ground.Lighter(haze),
                Shaded(ground, 0.3f)
            );
        }
    }

    void FillFading(SKPoint[] outline, float top, float bottom, SKColor from, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            [from, to],
            SKShaderTileMode.Clamp
        );
        Fill(outline, painter.Tinted(Color.White, shader));
    }

    void Fill(SKPoint[] outline, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline, close: true);
        using var path = builder.Detach();
        Surface.DrawPath(path, paint);
    }
}
