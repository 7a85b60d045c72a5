using SkiaSharp;

namespace Plinkora.Engine.Text;

/// <summary>A glyph and its place, counted from its cluster's left end on the baseline, y down.</summary>
readonly record struct Glyph(ushort Id, SKPoint Offset);

/// <summary>The smallest piece of shaped text: characters whose glyphs stay together on a line.</summary>
readonly record struct Cluster(
    int Start,
    int End,
    float Width,
    ArraySegment<Glyph> Glyphs,
    FontFace Face,
    TextStyle Style,
    byte Level
)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
