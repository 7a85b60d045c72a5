using SkiaSharp;

namespace Plinkora.Game.Meta.Levels;

/// <summary>
/// The road across one page, in units from the middle of the page's bottom edge, with y up. It enters and leaves
/// straight up through the middle, so any piece fits onto any other.
/// </summary>
public sealed class Road
{
    public const float PageHeight = 2640;
    public const float Breadth = 116;

    /// <summary>How far up the page the stage's sign stands, on the straight before the first bend.</summary>
    public const float GateY = 280;

    const float FirstStop = 540;
    const float RoomAfterLastStop = 170;
    const float SampleStep = 12;

    /// <summary>How far a bend runs on straight before it turns, as a share of its rise.</summary>
    const float Roundness = 0.56f;

    static readonly Road Start = new(
        "Road Start",
        GateY,
        [new(-300, 880), new(330, 1480), new(-270, 2120), new(0, PageHeight)]
    );
    static readonly Road Even = new("Road 2", 0, [new(330, 860), new(-340, 1500), new(300, 2140), new(0, PageHeight)]);
    static readonly Road Odd = new("Road 3", 0, [new(-340, 900), new(290, 1520), new(-330, 2130), new(0, PageHeight)]);
    static readonly Road Last = new("Road Last", 0, [new(-300, 820), new(230, 1260), new(0, 1560)]);

    readonly Vector2[] samples;
    readonly float firstStop;
    readonly float stopSpacing;

    /// <param name="bends">The points at which the road runs straight up, from the bottom to the top.</param>
    Road(string spriteName, float startY, Vector2[] bends)
    {
        SpriteName = spriteName;
        using var builder = new SKPathBuilder();
        var from = new Vector2(0, GateY + 60);
        builder.MoveTo(0, startY);
        builder.LineTo(from.X, from.Y);
        foreach (var to in bends)
        {
            var run = (to.Y - from.Y) * Roundness;
            builder.CubicTo(from.X, from.Y + run, to.X, to.Y - run, to.X, to.Y);
            from = to;
        }
        using var path = builder.Detach();
        using var measure = new SKPathMeasure(path);
        Length = measure.Length;
        var steps = (int)(Length / SampleStep);
        samples =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => measure.GetPosition(Length * i / steps))
                .Select(point => new Vector2(point.X, point.Y)),
        ];

        var (lastStop, stops) =
            from.Y < PageHeight
                ? (Length, Stages.LevelCountOf(Stages.Count))
                : (Length - RoomAfterLastStop, Stages.LevelsPerPage);
        firstStop = FirstStop - startY;
        stopSpacing = (lastStop - firstStop) / (stops - 1);
    }

    public static IReadOnlyList<Road> Pieces { get; } = [Start, Even, Odd, Last];

    /// <summary>Its picture's name in the atlas.</summary>
    public string SpriteName { get; }

    public float Length { get; }

    public static Road Of(int stage) =>
        stage switch
        {
            1 => Start,
            Stages.Count => Last,
            _ => stage % 2 == 0 ? Even : Odd,
        };

    /// <summary>How far along the road a level of the page stands, counted from 0. A half lies between two.</summary>
    public float DistanceOf(float stop) => firstStop + stop * stopSpacing;

    public Vector2 PointAt(float distance)
    {
        var place = Math.Clamp(distance / Length, 0, 1) * (samples.Length - 1);
        var before = Math.Min((int)place, samples.Length - 2);
        return Vector2.Lerp(samples[before], samples[before + 1], place - before);
    }

    public Vector2 StopAt(int stop) => PointAt(DistanceOf(stop));

    /// <summary>How far a point lies from the road's middle line.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var sample in samples)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(sample, point));
        return MathF.Sqrt(nearest);
    }

    /// <summary>The middle line up to a distance, as a painter sees it.</summary>
    public SKPath Trace(float distance)
    {
        var count = (int)(Math.Clamp(distance / Length, 0, 1) * (samples.Length - 1)) + 1;
        using var builder = new SKPathBuilder();
        builder.AddPoly(samples.Take(count).Select(point => new SKPoint(point.X, -point.Y)).ToArray(), close: false);
        return builder.Detach();
    }
}
