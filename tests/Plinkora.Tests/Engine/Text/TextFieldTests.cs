/*
 * Drives a TextField through the stage's keyboard and pointer, as a player would, and checks its
 * text, clipboard, events and caret. The constructor puts a focused field of 300 by 100 in the
 * middle of the stage, so its left edge lies at x = -150 and typing reaches it at once. The accent
 * colour is pure red, which lets Ink find the caret by colour. The host supplies the clipboard and
 * moves time on for the blinking.
 */
namespace Plinkora.Tests.Engine.Text;

public class TextFieldTests
{
    static readonly Color Accent = Color.Hex(0xFF0000);

    readonly HeadlessHost host = new(new DateTime(2026, 1, 7));
    readonly Stage stage;
    readonly TextField field;

    public TextFieldTests()
    {
        stage = new(host, seed: 1);
        field = stage.Root.Add(new TextField { AccentColor = Accent, Placeholder = "Name" }.Sized(300, 100));
        field.Focus();
    }

    // A key after "+" is pressed with shift; the "|" that is typed last shows where the caret was.
    [Theory]
    [InlineData("abc", "Left Left Delete", "a|c")]
    [InlineData("ae\u0301👨‍👩‍👧", "Backspace Left", "a|e\u0301")]
    [InlineData("abc", "Home Backspace Left End Delete Right", "abc|")]
    [InlineData("abcd", "Left +Left +Left", "a|d")]
    [InlineData("abcd", "+Left +Left Left", "ab|cd")]
    [InlineData("abcd", "+Left +Left Cut Home Paste Paste", "cdcd|ab")]
    [InlineData("ab", "SelectAll Paste Right", "ab|")]
    [InlineData("ab\r\nab", "Left Up", "a|b\nab")]
    [InlineData("ab", "Enter Enter Up End", "ab\n|\n")]
    [InlineData("wrapped wrapped wrapped", "Home Left Home +End", "wrapped | wrapped")]
    [InlineData("", "Down Up End", "|")]
    public void Keys_edit_by_grapheme_and_line(string typed, string keys, string expected)
    {
        // Left without shift drops a selection at its start, so "abcd" with "cd" selected gives
        // "ab|cd". Backspace takes the whole family emoji and Left passes an accented e in one
        // step. Pasting an empty clipboard over a selection leaves the text alone. Home and End
        // stop at the ends of a wrapped line, not of the paragraph.
        field.Multiline = true;
        stage.Keyboard.Type(typed);
        Press(keys);
        stage.Keyboard.Type("|");
        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// A line break or tab becomes one space and a null character is dropped. The length counts
    /// UTF-16 units, so the emoji would make seven and is left out whole, not split. The full
    /// "former" doesn't use up the limit, because the paste replaces it.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\tc\0", "a b c")]
    [InlineData("abcdefgh", "abcdef")]
    [InlineData("abcde😀", "abcde")]
    public void A_paste_is_made_to_fit_one_short_line(string pasted, string expected)
    {
        (field.MaxLength, field.Text, host.Clipboard) = (6, "former", pasted);
        Press("SelectAll Paste");
        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// The mask has one dot per grapheme: the emoji is two UTF-16 units but one dot, so four are
    /// shown. Cut must leave the text as well as the clipboard untouched, or it would delete what
    /// can't be pasted back.
    /// </summary>
    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        (field.Masked, field.Text) = (true, "pa😀s");
        Press("SelectAll Copy Cut");
        Assert.Equal(("••••", "", "pa😀s"), (field.Caption, host.Clipboard, field.Text));
    }

    [Fact]
    public void Dragging_selects_and_only_the_player_raises_events()
    {
        List<string> events = [];
        field.Changed += text => events.Add($"changed {text}");
        field.EditEnded += text => events.Add($"ended {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        // The handlers are already attached here, so an event raised by setting Text from code
        // would show up in the list.
        field.Text = "HHHH";
        var letter = new Label("H") { Weight = field.Weight }.Width;

        // 0.8 letters is nearest to the gap after the first H and 3.2 to the one after the third,
        // so the two middle letters are selected and "e" replaces them. The pointer ends at y =
        // 300, far outside the field, and the drag must still count.
        stage.Pointer.Down(new(-150 + 0.8f * letter, 0));
        stage.Pointer.Move(new(-150 + 3.2f * letter, 300));
        stage.Pointer.Up(new(-150 + 3.2f * letter, 300));
        stage.Keyboard.Type("e");
        Press("Left Enter Backspace");

        // Enter ends the editing before it submits, and the Backspace after it changes nothing
        // because the field has lost its focus.
        Assert.Equal(["changed HeH", "ended HeH", "submitted HeH"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_and_blinks_only_while_focused(bool multiline)
    {
        field.Multiline = multiline;
        stage.Keyboard.Type("A text that is a good deal longer than its field, even on two lines        ");
        Assert.True(Ink.Bounds(stage, Accent).Height > 40);
        // After 0.6 seconds without a key the caret is in the hidden half of its blink. The
        // presses of Up then show it again and bring it to the start of the text, at the left
        // edge.
        host.Advance(stage, 0.6);
        Assert.True(Ink.Bounds(stage, Accent).IsEmpty);
        Press("Up Up Up Up Up Up");
        Assert.Equal(-150, Ink.Bounds(stage, Accent).Left, 1f);

        // A press outside the field takes the focus away. The caret must then stop asking for
        // frames too, or the stage would go on redrawing while nothing changes.
        stage.Pointer.Down(new(0, 500));
        Assert.True(Ink.Bounds(stage, Accent).IsEmpty);
        host.Advance(stage, 2);
        Assert.False(stage.NeedsRedraw);
    }

    /// <summary>
    /// Takes names of Key parted by single spaces. A misspelt name or a doubled space throws, so a
    /// faulty case can't pass by pressing nothing.
    /// </summary>
    void Press(string keys)
    {
        foreach (var key in keys.Split(' '))
            stage.Keyboard.Press(new(Enum.Parse<Key>(key.TrimStart('+')), key[0] == '+'));
    }
}
