/*
 * Shapes styled text into clusters that each carry a character range, width, glyphs, font face and
 * direction level. Shape resolves levels by paragraph, Runs cuts each span into stretches of one
 * face and one level, and ShapeRun passes each stretch through HarfBuzz and appends its clusters
 * to a shared list. Character indexes refer to the whole text throughout. Clusters stay in reading
 * order even when they run right to left; TextLayout reorders them once lines are broken.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Plinkora.Engine.Text;

/// <summary>Turns styled text into clusters of glyphs in reading order, choosing a font for each character.</summary>
static class TextShaper
{
    static readonly Feature[] Tabular = [Feature.Parse("tnum")];

    public static Cluster[] Shape(StyledText styled)
    {
        // Control characters have no glyphs; what they do to lines is read from the text itself.
        var text = string.Create(styled.Text.Length, styled.Text, BlankControls);
        // One level per UTF-16 character. Paragraphs are split on the source text, since the copy
        // has lost its line feeds; the line feeds themselves keep level 0.
        var levels = new byte[text.Length];
        foreach (var paragraph in styled.Text.AsSpan().Split('\n'))
            Bidi.ResolveLevels(text.AsSpan(paragraph), levels.AsSpan(paragraph));

        var clusters = new List<Cluster>(text.Length);
        using var buffer = new Buffer();
        foreach (var span in styled.Spans)
        foreach (var run in Runs(text, span, levels))
            ShapeRun(buffer, text, run, clusters);
        return [.. clusters];
    }

    static void BlankControls(Span<char> blanked, string text)
    {
        // Replaces one for one, so indexes into the copy hold for the source as well.
        for (var i = 0; i < text.Length; i++)
            blanked[i] = char.IsControl(text[i]) ? ' ' : text[i];
    }

    /// <summary>Cuts a span wherever the font or the direction changes.</summary>
    static IEnumerable<Run> Runs(string text, TextSpan span, byte[] levels)
    {
        var start = span.Start;
        FontFace? face = null;
        for (int i = start, length; i < span.End; i += length)
        {
            // Steps by whole graphemes, so a run does not split one, and stops at the span's end
            // so that none reaches into the next style.
            length = StringInfo.GetNextTextElementLength(text.AsSpan(i..span.End));
            var next = FaceFor(text.AsSpan(i, length), span.Style.Weight, face);
            if (face is not null && (next != face || levels[i] != levels[start]))
            {
                // RunUpTo reads the start of the run, so it must be called before start moves on.
                yield return RunUpTo(i, face);
                start = i;
            }
            face = next;
        }
        // The face is still null only for an empty span, which yields no run.
        if (face is not null)
            yield return RunUpTo(span.End, face);

        // The gap goes only to the run that opens the span, or it would be repeated at each change
        // of font.
        Run RunUpTo(int end, FontFace face) =>
            new(start, end, face, span.Style, levels[start], start == span.Start ? span.Gap : 0);
    }

    static FontFace FaceFor(ReadOnlySpan<char> grapheme, FontWeight weight, FontFace? previous)
    {
        var own = FontFace.Of(weight);
        // The first visible rune that the weight's own font lacks decides for the whole grapheme.
        // If no fallback is found either, the own font is used.
        foreach (var rune in grapheme.EnumerateRunes())
        {
            if (own.Has(rune) || IsInvisible(rune))
                continue;
            // Staying with one font keeps the letters of a word joined.
            return previous is not null && previous.Has(rune) ? previous : FontFace.Fallback(rune, weight) ?? own;
        }
        return own;
    }

    /// <summary>Joiners and variation selectors, which need no glyph.</summary>
    static bool IsInvisible(Rune rune) =>
        rune.Value is >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    static void ShapeRun(Buffer buffer, string text, Run run, List<Cluster> clusters)
    {
        var (style, rightToLeft) = (run.Style, run.Level % 2 == 1);
        buffer.ClearContents();
        // Passing the whole text with a range makes HarfBuzz number clusters by their index in the
        // whole text.
        buffer.AddUtf16(text, run.Start, run.End - run.Start);
        // Set from the resolved level before the guess, which fills in only what is still unset.
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Face.Shaping.Shape(buffer, style.TabularFigures ? Tabular : []);
        // HarfBuzz returns such runs in visual order. Reading order is needed below, where a
        // cluster ends at the start of the next.
        if (rightToLeft)
            buffer.ReverseClusters();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        var unit = style.Size / FontFace.UnitsPerEm;
        // Spacing would tear a joined script apart.
        var tracking = run.Face == FontFace.Of(style.Weight) ? style.Tracking * style.Size : 0;
        for (int first = 0, next; first < infos.Length; first = next)
        {
            var advance = 0f;
            // Glyphs with the same cluster number belong together, as a letter and its mark may.
            for (next = first; next < infos.Length && infos[next].Cluster == infos[first].Cluster; next++)
                advance += positions[next].XAdvance * unit;

            var gap = first == 0 ? run.Gap : 0;
            var width = (style.Pitch > 0 ? style.Pitch : advance) + tracking;
            // Centres the glyphs in their width: with gap 10, pitch 20, advance 12 and no
            // tracking, the pen starts at 14 and the cluster is 30 wide.
            var pen = gap + (width - advance) / 2;
            for (var i = first; i < next; i++)
            {
                var at = positions[i];
                // After shaping, Codepoint holds a glyph id. HarfBuzz counts y upwards and lines
                // count it down, hence the changed sign and the subtracted rise.
                glyphs[i] = new(
                    (ushort)infos[i].Codepoint,
                    new(pen + at.XOffset * unit, -at.YOffset * unit - style.Rise)
                );
                pen += at.XAdvance * unit;
            }

            // A ligature of characters 4 and 5 gets start 4 and end 6, so clusters cover the run
            // without holes.
            var (start, end) = ((int)infos[first].Cluster, next < infos.Length ? (int)infos[next].Cluster : run.End);
            clusters.Add(new(start, end, gap + width, new(glyphs, first, next - first), run.Face, style, run.Level));
        }
    }

    /// <summary>
    /// End is exclusive, and an odd level runs right to left.
    /// </summary>
    readonly record struct Run(int Start, int End, FontFace Face, TextStyle Style, byte Level, float Gap);
}
