/*
 * Turns text with inline tags into plain characters plus spans that each carry a finished style.
 * Read walks the tag matches in order: Append stores the text before each one under the style in
 * force, then Open or Close changes the list of open tags. Style is recomputed from that list each
 * time, so closing a tag needs no undo. An instance gathers the state of one text, which is why
 * Parse creates a new one per call.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Plinkora.Engine.Text;

/// <summary>
/// Reads inline tags: <c>b</c>, <c>sup</c>, <c>color=#rrggbb</c>, and <c>size</c>, <c>space</c>, <c>voffset</c>,
/// <c>indent</c> and <c>mspace</c> with a length in units, em or percent. A tag holds until it is closed or the text
/// ends. Whatever is not a well-formed tag stays as text.
/// </summary>
sealed partial class MarkupParser
{
    const float SuperscriptScale = 0.6f;
    const float SuperscriptRise = 0.38f;

    readonly TextStyle baseStyle;
    readonly StringBuilder text = new();
    readonly List<TextSpan> spans = [];
    readonly List<Tag> open = [];
    /// <summary>
    /// Room from space tags, waiting for the next span; with no text after it, it is dropped.
    /// </summary>
    float gap;

    MarkupParser(TextStyle baseStyle) => this.baseStyle = baseStyle;

    TextStyle Style
    {
        get
        {
            // Tags apply in the order they were opened, so a later one of the same kind usually
            // wins.
            var style = open.Aggregate(baseStyle, Apply);
            // Last, so that a size given inside a superscript is scaled down too.
            return open.Exists(tag => tag.Name == "sup") ? style with { Size = style.Size * SuperscriptScale } : style;
        }
    }

    public static StyledText Parse(string markup, TextStyle style) =>
        markup.Contains('<') ? new MarkupParser(style).Read(markup) : StyledText.Plain(markup, style);

    /// <summary>
    /// Uses the same pattern as Parse, so both agree on what is a tag and what stays as text.
    /// </summary>
    public static string Strip(string markup) => Tags().Replace(markup, "");

    /// <summary>
    /// Names are case-sensitive, and space has no closing form. The # is escaped because it would
    /// otherwise start a comment in this pattern mode.
    /// </summary>
    [GeneratedRegex(
        """
            <(?: (?<name>b|sup)
               | (?<name>color) = (?<color>\#[0-9a-fA-F]{6})
               | (?<name>size|space|voffset|indent|mspace) = (?<number>-?[0-9]{0,4}\.?[0-9]{1,4}) (?<unit>em|%|px)?
               | /(?<closed>b|sup|color|size|voffset|indent|mspace)
            )>
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Tags();

    StyledText Read(string markup)
    {
        var position = 0;
        foreach (Match match in Tags().Matches(markup))
        {
            Append(markup.AsSpan(position..match.Index));
            position = match.Index + match.Length;
            if (match.Groups["closed"] is { Success: true } closed)
                Close(closed.Value);
            else
                Open(Tag.From(match.Groups));
        }
        Append(markup.AsSpan(position));
        return new(text.ToString(), baseStyle, spans);
    }

    void Append(ReadOnlySpan<char> characters)
    {
        if (characters.IsEmpty)
            return;
        // Start and end count characters without tags, so the span must be added before the text
        // grows.
        spans.Add(new(text.Length, text.Length + characters.Length, Style, gap));
        text.Append(characters);
        gap = 0;
    }

    void Open(Tag tag)
    {
        if (tag.Name == "space")
            gap += tag.Length(Style.Size);
        else
            open.Add(tag);
    }

    void Close(string name)
    {
        // Removes the latest tag of that name even if others opened after it, so tags may overlap.
        // A closing tag without a partner just vanishes.
        if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
            open.RemoveAt(index);
    }

    /// <summary>
    /// Sizes are relative to the base style, so nested percentages do not multiply: 50% inside 50%
    /// of 40 is still 20. A superscript rises by the size before it is scaled, 15.2 at 40, and
    /// nested ones add up. A percent indent is kept as a share, 10% as 0.1, for when the line width
    /// is known.
    /// </summary>
    TextStyle Apply(TextStyle style, Tag tag) =>
        tag.Name switch
        {
            "b" => style with { Weight = FontWeight.Bold },
            "color" => style with { Color = tag.Color },
            "size" => style with { Size = Math.Max(1, tag.Length(baseStyle.Size)) },
            "sup" => style with { Rise = style.Rise + style.Size * SuperscriptRise },
            "voffset" => style with { Rise = tag.Length(style.Size) },
            "mspace" => style with { Pitch = tag.Length(style.Size) },
            "indent" => style with { Indent = tag.Unit == "%" ? (0, tag.Length(1)) : (tag.Length(style.Size), 0) },
            _ => style,
        };

    readonly record struct Tag(string Name, float Number, string Unit, SKColor? Color)
    {
        /// <summary>
        /// Groups that took no part in the match leave 0, an empty unit or no colour.
        /// </summary>
        public static Tag From(GroupCollection parts) =>
            new(
                parts["name"].Value,
                parts["number"].Success ? float.Parse(parts["number"].ValueSpan, CultureInfo.InvariantCulture) : 0,
                parts["unit"].Value,
                parts["color"].Success ? SKColor.Parse(parts["color"].Value) : null
            );

        /// <summary>
        /// A bare number and px both mean plain units.
        /// </summary>
        public float Length(float whole) =>
            Unit switch
            {
                "em" => Number * whole,
                "%" => Number / 100 * whole,
                _ => Number,
            };
    }
}
