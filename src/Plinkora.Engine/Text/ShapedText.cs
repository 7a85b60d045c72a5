namespace Plinkora.Engine.Text;

/// <summary>The clusters from <paramref name="First"/> up to <paramref name="End"/>, as one line.</summary>
/// <param name="Width">From the box's left edge, so with the indent, and without trailing spaces.</param>
/// <param name="FontSize">The largest on the line.</param>
readonly record struct LineRange(int First, int End, float Indent, float Width, float FontSize);

/// <summary>Text that has been shaped once and can be broken into lines at any width.</summary>
sealed class ShapedText(StyledText styled)
{
    /// <summary>Rounding must not wrap a text in a box that was measured from it.</summary>
    public const float Tolerance = 0.01f;

    const string NeverStartsLine = "、。，．！？：；）」』】〉》ー々…,.!?:;)";
    const string NeverEndsLine = "（「『【〈《(";

    public string Text => styled.Text;

    public TextStyle BaseStyle => styled.BaseStyle;

    public float LargestFontSize => styled.Spans.Select(span => span.Style.Size).Append(BaseStyle.Size).Max();

    public Cluster[] Clusters { get; } = TextShaper.Shape(styled);

    /// <summary>Breaks at every "\n" and, when wrapping, wherever a line would grow past the width.</summary>
    public List<LineRange> BreakLines(float width, bool wrap)
    {
        var lines = new List<LineRange>();
        var (first, endsInBreak) = (0, true);
        while (first < Clusters.Length)
        {
            var (length, share) = Clusters[first].Style.Indent;
            var indent = length + (float.IsFinite(width) ? share * width : 0);
            var end = EndOfLine(first, wrap ? width - indent : float.PositiveInfinity);
            endsInBreak = IsNewline(end - 1);
            lines.Add(Line(first, endsInBreak ? end - 1 : end, indent));
            first = end;
        }
        if (endsInBreak)
            lines.Add(Line(first, first, 0));
        return lines;
    }

    /// <summary>The narrowest width at which no word has to be cut.</summary>
    public float WidestWord()
    {
        float widest = 0,
            word = 0;
        for (var i = 0; i < Clusters.Length; i++)
        {
            if (i > 0 && CanBreakBefore(i))
                word = 0;
            if (!IsSpace(i))
                widest = Math.Max(widest, word += Clusters[i].Width);
        }
        return widest;
    }

    /// <summary>Drops clusters from the end of a line until it is no wider than given.</summary>
    public LineRange Shorten(LineRange line, float width)
    {
        var (end, used) = (line.First, line.Indent);
        while (end < line.End && (used += Clusters[end].Width) <= width)
            end++;
        return Line(line.First, WithoutTrailingSpaces(line.First, end), line.Indent) with { FontSize = line.FontSize };
    }

    public int WithoutTrailingSpaces(int first, int end)
    {
        while (end > first && IsSpace(end - 1))
            end--;
        return end;
    }

    int EndOfLine(int first, float width)
    {
        var (used, lastChance) = (0f, first);
        for (var i = first; i < Clusters.Length; i++)
        {
            if (IsNewline(i))
                return i + 1;
            if (i > first && CanBreakBefore(i))
                lastChance = i;
            used += Clusters[i].Width;
            if (used > width + Tolerance && i > first && !IsSpace(i))
                return lastChance > first ? lastChance : i;
        }
        return Clusters.Length;
    }

    LineRange Line(int first, int end, float indent)
    {
        var (width, fontSize) = (indent, 0f);
        foreach (var cluster in Clusters.AsSpan(first..WithoutTrailingSpaces(first, end)))
        {
            width += cluster.Width;
            fontSize = Math.Max(fontSize, cluster.Style.Size);
        }
        return new(first, end, indent, width, fontSize > 0 ? fontSize : BaseStyle.Size);
    }

    bool CanBreakBefore(int i)
    {
        var (before, after) = (CharAt(i - 1), CharAt(i));
        if (IsSpace(i))
            return false;
        if (IsSpace(i - 1) || (before is '-' or '–' or '—' && char.IsLetter(after)))
            return true;
        return (IsIdeographic(before) || IsIdeographic(after))
            && !NeverStartsLine.Contains(after)
            && !NeverEndsLine.Contains(before);
    }

    char CharAt(int i) => Text[Clusters[i].Start];

    bool IsNewline(int i) => CharAt(i) == '\n';

    bool IsSpace(int i) => CharAt(i) is not ('\u00A0' or '\u202F') and var c && char.IsWhiteSpace(c);

    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
