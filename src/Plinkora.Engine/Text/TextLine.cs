using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkora.Engine.Text;

/// <summary>One placed line, y down. Its glyphs are handed to the renderer when it is first drawn.</summary>
/// <param name="start">The index of its first character.</param>
/// <param name="clusters">From left to right.</param>
sealed class TextLine(int start, Cluster[] clusters, SKRect box) : IDisposable
{
    /// <summary>The height of a line, in em.</summary>
    public const float Height = 1.2f;

    const float CapHeight = 0.727f;

    List<(SKTextBlob Glyphs, SKColor? Color)>? batches;

    public int Start => start;

    public SKRect Box => box;

    /// <summary>Capitals and figures sit in the very middle of the line.</summary>
    float Baseline => box.MidY + box.Height / Height * CapHeight / 2;

    /// <summary>Where the caret stands before the character at an index.</summary>
    public float CaretX(int index)
    {
        var (left, x) = (box.Left, box.Left);
        foreach (var cluster in clusters)
        {
            if (index >= cluster.Start && index < cluster.End)
                return left + Within(cluster, index);
            if (index == cluster.End)
                x = left + Within(cluster, index);
            left += cluster.Width;
        }
        return x;
    }

    /// <summary>Fills the ground of a range of characters, which mixed directions can split into several stretches.</summary>
    public void Highlight(SKCanvas canvas, int from, int to, SKPaint paint)
    {
        var left = box.Left;
        foreach (var cluster in clusters)
        {
            var ground = box with { Left = left + Within(cluster, from), Right = left + Within(cluster, to) };
            if (ground.Width != 0)
                canvas.DrawRect(ground.Standardized, paint);
            left += cluster.Width;
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var color = paint.Color;
        foreach (var batch in batches ??= Batch())
        {
            paint.Color = batch.Color?.WithAlpha(color.Alpha) ?? color;
            canvas.DrawText(batch.Glyphs, 0, Baseline, paint);
        }
        paint.Color = color;
    }

    public void Dispose()
    {
        batches?.ForEach(batch => batch.Glyphs.Dispose());
        batches = null;
    }

    /// <summary>A ligature's width is shared evenly among its characters.</summary>
    static float Within(Cluster cluster, int index)
    {
        var share = Math.Clamp((float)(index - cluster.Start) / (cluster.End - cluster.Start), 0, 1);
        return cluster.Width * (cluster.IsRightToLeft ? 1 - share : share);
    }

    List<(SKTextBlob, SKColor?)> Batch()
    {
        List<(SKTextBlob, SKColor?)> result = [];
        List<ushort> ids = [];
        List<SKPoint> places = [];
        var left = box.Left;
        for (var i = 0; i < clusters.Length; i++)
        {
            var cluster = clusters[i];
            foreach (var glyph in cluster.Glyphs)
            {
                ids.Add(glyph.Id);
                places.Add(new(left + glyph.Offset.X, glyph.Offset.Y));
            }
            left += cluster.Width;
            if (
                i + 1 < clusters.Length
                && clusters[i + 1].Face == cluster.Face
                && clusters[i + 1].Style == cluster.Style
            )
                continue;

            using var font = cluster.Face.AtSize(cluster.Style.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
            if (builder.Build() is { } glyphs)
                result.Add((glyphs, cluster.Style.Color));
            ids.Clear();
            places.Clear();
        }
        return result;
    }
}
