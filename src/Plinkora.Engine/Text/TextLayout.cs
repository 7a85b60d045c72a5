using SkiaSharp;

namespace Plinkora.Engine.Text;

/// <summary>The room that a text has. An infinite side takes the size of the text.</summary>
/// <param name="MinScale">How far the text may shrink before it is cut short.</param>
readonly record struct TextBox(Vector2 Size, TextAnchor Align, bool Wrap, float LineSpacing = 1, float MinScale = 1);

/// <summary>Shaped text fitted to a box, as a block of lines counted from its upper left corner, y down.</summary>
sealed class TextLayout : IDisposable
{
    const int SearchSteps = 7;

    /// <summary>A word that is too long for its line is shrunk down to this scale rather than cut in two.</summary>
    const float WholeWordScale = 0.7f;

    readonly ShapedText text;
    readonly TextBox box;
    readonly List<TextLine> lines = [];

    public TextLayout(ShapedText text, TextBox box)
    {
        (this.text, this.box) = (text, box);
        Scale = LargestScale();
        var ranges = BreakLines(Scale);
        var shortened = Fits(ranges, Scale) ? null : Shorten(ranges);
        IsCut = shortened is { Count: > 0 };
        Size = Measure(ranges) * Scale;
        Place(ranges, shortened);
    }

    /// <summary>How far the text has shrunk. Lines are placed before this scale is applied.</summary>
    public float Scale { get; }

    public Vector2 Size { get; }

    /// <summary>Whether a line ends in an ellipsis for want of room.</summary>
    public bool IsCut { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    Vector2 Alignment => new Vector2((int)box.Align % 3, (int)box.Align / 3) / 2;

    /// <summary>Where the block's corner lies when it is anchored in a rectangle.</summary>
    public SKPoint OriginIn(SKRect rect) =>
        new(rect.Left + (rect.Width - Size.X) * Alignment.X, rect.Top + (rect.Height - Size.Y) * Alignment.Y);

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(Scale);
        var visible = canvas.LocalClipBounds;
        foreach (var line in lines)
            if (line.Box.Bottom + line.Box.Height > visible.Top && line.Box.Top - line.Box.Height < visible.Bottom)
                line.Draw(canvas, paint);
        canvas.Restore();
    }

    public void Dispose() => lines.ForEach(line => line.Dispose());

    float LargestScale()
    {
        var ranges = BreakLines(1);
        var needed = Measure(ranges);
        // However low the box, one line must fit.
        var smallest = Math.Min(box.MinScale, box.Size.Y / (text.LargestFontSize * TextLine.Height));
        smallest = Math.Clamp(smallest, 0.01f, 1);
        if (!box.Wrap)
            return Fits(ranges, 1) ? 1 : Math.Clamp(Math.Min(RoomAcross(ranges), box.Size.Y / needed.Y), smallest, 1);

        var wholeWords = box.Size.X / text.WidestWord();
        var largest = wholeWords < 1 && wholeWords >= Math.Max(smallest, WholeWordScale) ? wholeWords : 1;
        if (Fits(largest < 1 ? BreakLines(largest) : ranges, largest))
            return largest;
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (smallest + largest) / 2;
            if (Fits(BreakLines(middle), middle))
                smallest = middle;
            else
                largest = middle;
        }
        return smallest;
    }

    /// <summary>The scale at which the tightest of these unwrapped lines just fills what its indent leaves.</summary>
    float RoomAcross(List<LineRange> ranges) =>
        ranges.Min(line =>
            line.Width > line.Indent ? (box.Size.X - line.Indent) / (line.Width - line.Indent) : float.PositiveInfinity
        );

    List<LineRange> BreakLines(float scale) => text.BreakLines(box.Size.X / scale, box.Wrap);

    bool Fits(List<LineRange> ranges, float scale) =>
        Measure(ranges) * scale - box.Size is { X: <= ShapedText.Tolerance, Y: <= ShapedText.Tolerance };

    Vector2 Measure(List<LineRange> ranges) =>
        new(ranges.Max(line => line.Width), ranges.SkipLast(1).Sum(Pitch) + Height(ranges[^1]));

    static float Height(LineRange line) => line.FontSize * TextLine.Height;

    float Pitch(LineRange line) => Height(line) * box.LineSpacing;

    /// <summary>Drops the lines that have no room, and gives the ellipsis of each line that was cut short.</summary>
    Dictionary<int, Cluster> Shorten(List<LineRange> ranges)
    {
        var room = (box.Size + new Vector2(ShapedText.Tolerance)) / Scale;
        var kept = 1;
        for (var top = Pitch(ranges[0]); kept < ranges.Count && top + Height(ranges[kept]) <= room.Y; kept++)
            top += Pitch(ranges[kept]);
        var dropsLines = kept < ranges.Count;
        ranges.RemoveRange(kept, ranges.Count - kept);

        var ellipsis = TextShaper.Shape(StyledText.Plain("…", text.BaseStyle))[0];
        var shortened = new Dictionary<int, Cluster>();
        for (var i = 0; i < kept; i++)
        {
            if (ranges[i].Width <= room.X && !(dropsLines && i == kept - 1))
                continue;
            var line = ranges[i] = text.Shorten(ranges[i], room.X - ellipsis.Width);
            if (line.Width + ellipsis.Width > room.X)
                continue;
            ranges[i] = line with { Width = line.Width + ellipsis.Width };
            shortened[i] = ellipsis with { Level = line.End > line.First ? text.Clusters[line.First].Level : default };
        }
        return shortened;
    }

    void Place(List<LineRange> ranges, Dictionary<int, Cluster>? shortened)
    {
        var top = 0f;
        foreach (var (i, range) in ranges.Index())
        {
            var clusters = text.Clusters[range.First..range.End];
            var start = range.First < text.Clusters.Length ? text.Clusters[range.First].Start : text.Text.Length;
            // Trailing spaces hang off the right end whichever way the line runs.
            var inked = text.WithoutTrailingSpaces(range.First, range.End) - range.First;
            if (shortened is not null && shortened.TryGetValue(i, out var ellipsis))
                (clusters, inked) = ([.. clusters, ellipsis], inked + 1);
            Bidi.Reorder(clusters.AsSpan(0, inked));

            var left = (Size.X / Scale - range.Width) * Alignment.X;
            lines.Add(new(start, clusters, new(left + range.Indent, top, left + range.Width, top + Height(range))));
            top += Pitch(range);
        }
    }
}
