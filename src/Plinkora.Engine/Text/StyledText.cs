namespace Plinkora.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, after an empty gap.</summary>
readonly record struct TextSpan(int Start, int End, TextStyle Style, float Gap = 0);

/// <summary>Text without tags, and the spans that cover it from end to end.</summary>
sealed record StyledText(string Text, TextStyle BaseStyle, IReadOnlyList<TextSpan> Spans)
{
    public static StyledText Plain(string text, TextStyle style) => new(text, style, [new(0, text.Length, style)]);
}
