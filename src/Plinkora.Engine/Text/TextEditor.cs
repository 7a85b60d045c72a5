using System.Globalization;

namespace Plinkora.Engine.Text;

/// <summary>The text, caret and selection of a field. The caret never stands inside a grapheme.</summary>
sealed class TextEditor
{
    int[] stops = [0];
    int anchor;

    public string Text { get; private set; } = "";

    public bool Multiline { get; set; }

    /// <summary>In UTF-16 characters; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public int Caret { get; private set; }

    /// <summary>The places where the caret can stand, from 0 to the text's length.</summary>
    public IReadOnlyList<int> Stops => stops;

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public bool HasSelection => anchor != Caret;

    public string SelectedText => Text[Selection.Start..Selection.End];

    /// <summary>The position of the first stop at or after a character index.</summary>
    public int StopOf(int index) => Array.BinarySearch(stops, index) is var found && found < 0 ? ~found : found;

    public void MoveTo(int index, bool select = false)
    {
        Caret = stops[StopOf(Math.Clamp(index, 0, Text.Length))];
        if (!select)
            anchor = Caret;
    }

    /// <summary>Moves one grapheme, back (-1) or forward (1). Leaving a selection stops at its edge.</summary>
    public void Step(int direction, bool select)
    {
        if (HasSelection && !select)
            MoveTo(direction < 0 ? Selection.Start : Selection.End);
        else
            MoveTo(stops[Math.Clamp(StopOf(Caret) + direction, 0, stops.Length - 1)], select);
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Removes the selection or, without one, what the same <see cref="Step"/> would pass over.</summary>
    public void Delete(int direction)
    {
        if (!HasSelection)
            Step(direction, select: true);
        Insert("");
    }

    /// <summary>Replaces the selection with as much of the input as there is room for.</summary>
    public void Insert(string input)
    {
        var (start, end) = Selection;
        input = string.Concat(
            input
                .Replace('\t', ' ')
                .ReplaceLineEndings(Multiline ? "\n" : " ")
                .Where(c => c == '\n' || !char.IsControl(c))
        );
        var room = Math.Max(0, MaxLength - Text.Length + end - start);
        if (MaxLength > 0 && input.Length > room)
            input = input[..StringInfo.ParseCombiningCharacters(input).Last(stop => stop <= room)];

        Load(Text[..start] + input + Text[end..], start + input.Length);
    }

    /// <summary>Takes a text as it is, whatever the limits on typing.</summary>
    public void Load(string text, int caret)
    {
        Text = text;
        stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        MoveTo(caret);
    }
}
