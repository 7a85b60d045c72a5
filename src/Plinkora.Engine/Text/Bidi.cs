/*
 * Finds the visual order of text that mixes left-to-right and right-to-left letters. ResolveLevels
 * takes a paragraph in reading order, has Classify give each UTF-16 unit a kind, and turns runs of
 * one kind into levels 0 to 2. Reorder then needs those levels on the clusters of a single line,
 * so lines must be broken before it is called.
 */
using System.Globalization;
using System.Text;

namespace Plinkora.Engine.Text;

/// <summary>
/// Orders text that mixes writing directions, well enough for names and short messages. Each character gets a level:
/// even runs left to right, odd right to left. Explicit direction marks are not honoured.
/// </summary>
static class Bidi
{
    enum Kind : byte
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Digit,
    }

    /// <summary>Fills in the level of each character of one paragraph, which runs the way of its first letter.</summary>
    public static void ResolveLevels(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        // The early returns write nothing, so levels must come in zeroed to mean left to right.
        if (Ascii.IsValid(paragraph))
            return;
        var kinds = Classify(paragraph);
        if (!kinds.Contains(Kind.RightToLeft))
            return;

        var overall = kinds.First(kind => kind is Kind.LeftToRight or Kind.RightToLeft);
        // Starting from the overall direction settles digits that precede the first letter.
        var lastLetter = overall;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Digit && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }

        for (int start = 0, end; start < kinds.Length; start = end)
        {
            var kind = kinds[start];
            end = kinds.AsSpan(start).IndexOfAnyExcept(kind) is >= 0 and var length ? start + length : kinds.Length;
            // Spaces and punctuation between two runs of one direction join them; between
            // differing ones they follow the paragraph.
            if (kind == Kind.Neutral)
                kind = Side(start - 1) == Side(end) ? Side(end) : overall;
            // Left-to-right text inside a right-to-left paragraph gets 2, as do digits still
            // unmerged, so that Reorder turns them twice.
            levels[start..end]
                .Fill(
                    kind switch
                    {
                        Kind.RightToLeft => 1,
                        Kind.LeftToRight when overall == Kind.LeftToRight => 0,
                        _ => 2,
                    }
                );
        }

        // Digits left at this point follow right-to-left text, so neutrals beside them count them
        // as part of it.
        Kind Side(int i) =>
            i < 0 || i == kinds.Length ? overall
            : kinds[i] == Kind.Digit ? Kind.RightToLeft
            : kinds[i];
    }

    /// <summary>Turns one line's clusters from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        // With levels 1 1 2 2, ABcd first becomes ABdc, then cdBA: the inner run reads forwards
        // again.
        for (var level = 2; level > 0; level--)
        for (int start = 0, end; start < line.Length; start = end + 1)
        {
            end = start;
            while (end < line.Length && line[end].Level >= level)
                end++;
            line[start..end].Reverse();
        }
    }

    static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (int i = 0, length; i < text.Length; i += length)
        {
            // A surrogate pair has length 2, and both halves must get the same kind.
            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            var before = i > 0 ? kinds[i - 1] : Kind.Neutral;
            // Keeps "1,5" or "12:30" in one run; a separator with no digit after it stays neutral.
            var insideNumber =
                before == Kind.Digit && text[i..] is [',' or '.' or ':' or '/', var next, ..] && char.IsDigit(next);
            var kind =
                Rune.IsDigit(rune) || insideNumber ? Kind.Digit
                : IsAttached(rune) ? before
                : !Rune.IsLetter(rune) ? Kind.Neutral
                : IsRightToLeft(rune) ? Kind.RightToLeft
                : Kind.LeftToRight;
            kinds.AsSpan(i, length).Fill(kind);
        }
        return kinds;
    }

    static bool IsAttached(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format;

    /// <summary>
    /// Only letters get here, so digits within these ranges have already been classed as digits.
    /// </summary>
    static bool IsRightToLeft(Rune letter) =>
        letter.Value
            is (>= 0x0590 and <= 0x08FF)
                or (>= 0xFB1D and <= 0xFDFF)
                or (>= 0xFE70 and <= 0xFEFF)
                or (>= 0x10800 and <= 0x10FFF)
                or (>= 0x1E800 and <= 0x1EFFF);
}
