/*
 * Lays out, draws and scrolls the field, and turns points and line moves into caret indexes for
 * the editing methods. Layout is built from the caption on first use and kept until Reflow drops
 * it, so a change to the text, font or box must go through Reflow. Drawing, hit testing and
 * scrolling share that layout and the scroll offset. Indexes into the edited text pass through
 * Shown before they meet a line, because a masked field lays out dots instead.
 */
using SkiaSharp;

namespace Plinkora.Engine.Text;

public sealed partial class TextField
{
    const float CaretWidth = 3;
    const float PlaceholderOpacity = 0.4f;
    const float SelectionOpacity = 0.4f;

    /// <summary>
    /// Null when stale. The field owns it and disposes it in Reflow and OnDestroy.
    /// </summary>
    TextLayout? layout;
    SKPoint scroll;

    public float FontSize
    {
        get;
        set => Reflow(Change(ref field, value));
    } = 38;

    public FontWeight Weight
    {
        get;
        set => Reflow(Change(ref field, value));
    } = FontWeight.Medium;

    /// <summary>The margin left and right, and above and below several lines. It still takes clicks.</summary>
    public float Padding
    {
        get;
        set => Reflow(Change(ref field, value));
    }

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The colour of the caret and the selection.</summary>
    public Color AccentColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>
    /// The stops number one more than the graphemes, so stops 0, 2, 3 give two dots. A line feed
    /// becomes a single space, which keeps indexes equal to those of the text.
    /// </summary>
    string ShownText =>
        Masked ? new('•', editor.Stops.Count - 1)
        : Multiline ? Text
        : Text.Replace('\n', ' ');

    SKRect View => SKRect.Inflate(Bounds, -Padding, Multiline ? -Padding : 0);

    TextLayout Layout => layout ??= new(new(StyledText.Plain(Caption, new(FontSize, Weight))), Box);

    /// <summary>
    /// The infinite height and the default MinScale keep the layout's scale at 1, so line boxes
    /// serve as block coordinates without conversion. The wrap width leaves room for the caret
    /// after a full line.
    /// </summary>
    TextBox Box =>
        Multiline
            ? new(
                new(MathF.Max(View.Width - CaretWidth, FontSize * 2), float.PositiveInfinity),
                TextAnchor.UpperLeft,
                Wrap: true
            )
            : new(Vector2.PositiveInfinity, TextAnchor.MiddleLeft, Wrap: false);

    SKPoint Origin => Layout.OriginIn(View) - scroll;

    /// <summary>Where a line has wrapped, the caret belongs to the start of the next.</summary>
    int CaretLine
    {
        get
        {
            // Searches upwards for the last line that starts at or before the caret: with starts 0
            // and 6, caret 6 is on the second line.
            var (line, caret) = (Layout.Lines.Count - 1, Shown(editor.Caret));
            while (Layout.Lines[line].Start > caret)
                line--;
            return line;
        }
    }

    SKRect CaretBox
    {
        get
        {
            var line = Layout.Lines[CaretLine];
            // While the text is empty the layout holds the placeholder, whose glyphs must not
            // place the caret.
            var x = Text == "" ? 0 : line.CaretX(Shown(editor.Caret));
            // Spaces at the end of a wrapped line hang outside the view.
            if (Multiline)
                x = MathF.Min(x, View.Width - CaretWidth);
            return SKRect.Create(x, line.Box.Top, CaretWidth, line.Box.Height);
        }
    }

    protected internal override bool OnWheel(float distance)
    {
        if (!Multiline || Layout.Size.Y <= View.Height)
            return false;
        // The test above keeps the upper bound positive, as Clamp throws when its bounds are
        // reversed.
        Change(ref scroll, new(0, Math.Clamp(scroll.Y + distance, 0, Layout.Size.Y - View.Height)));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        // Clips before translating, because View does not move with the scroll.
        canvas.ClipRect(View);
        canvas.Translate(Origin);
        if (editor.HasSelection)
            DrawSelection(painter);
        Layout.Draw(canvas, default, painter.Fill(Text == "" ? Color.WithAlpha(PlaceholderOpacity) : Color));
        if (caretShown)
            painter.FillRounded(CaretBox, CaretWidth, AccentColor);
        canvas.Restore();
    }

    protected override void OnResized() => Reflow();

    protected override void OnDestroy() => layout?.Dispose();

    void DrawSelection(Painter painter)
    {
        var (from, to) = (Shown(editor.Selection.Start), Shown(editor.Selection.End));
        var paint = painter.Fill(AccentColor.WithAlpha(SelectionOpacity));
        // Smoothed edges would show as seams between the letters.
        paint.IsAntialias = false;
        // Lines outside the selection need no test: Highlight clamps both ends to each cluster and
        // skips empty widths.
        for (var i = 0; i < Layout.Lines.Count; i++)
            Layout.Lines[i].Highlight(painter.Canvas, from, to, paint);
        paint.IsAntialias = true;
    }

    void Reflow(bool changed = true)
    {
        if (!changed)
            return;
        layout?.Dispose();
        // Must be cleared before ScrollToCaret, which measures the caret in the new layout.
        layout = null;
        if (IsFocused)
            ScrollToCaret();
        else
            scroll = default;
        Invalidate();
    }

    /// <summary>Scrolls no more than it must, and never leaves room unused at the end of the text.</summary>
    void ScrollToCaret()
    {
        var caret = CaretBox;
        scroll = Multiline
            ? new(0, Follow(scroll.Y, caret.Top, caret.Bottom, View.Height, Layout.Size.Y))
            : new(Follow(scroll.X, caret.Left, caret.Right, View.Width, Layout.Size.X + CaretWidth), 0);

        static float Follow(float offset, float from, float to, float view, float content)
        {
            // With view 100, content 250 and a caret from 200 to 203, offset 0 becomes 103, which
            // just shows the caret. If the content then shrinks to 150 with the caret at 140, the
            // offset falls back to 50. Content smaller than the view ends at 0.
            offset = MathF.Max(MathF.Min(offset, content - view), to - view);
            return MathF.Max(MathF.Min(offset, from), 0);
        }
    }

    /// <summary>An index into <see cref="Text"/> as one into <see cref="ShownText"/>.</summary>
    int Shown(int index) => Masked ? editor.StopOf(index) : index;

    int IndexAt(Vector2 canvasPoint)
    {
        var local = ToLocal(canvasPoint);
        var point = new SKPoint(local.X, -local.Y) - Origin;
        // Counts the lines wholly above the point. Leaving out the last one makes a point below
        // the text land on it.
        return IndexIn(Layout.Lines.SkipLast(1).Count(line => line.Box.Bottom <= point.Y), point.X);
    }

    /// <summary>
    /// Past the first or last line the caret goes to the start or end of the text.
    /// </summary>
    int IndexInNextLine(int direction) =>
        (CaretLine + direction) switch
        {
            < 0 => 0,
            var line when line < Layout.Lines.Count => IndexIn(line, CaretBox.Left),
            _ => Text.Length,
        };

    /// <summary>
    /// Measures every stop on the line, since in mixed directions x need not grow with the index.
    /// On a tie the lower index wins.
    /// </summary>
    int IndexIn(int line, float x) =>
        StopsOf(line).MinBy(index => MathF.Abs(Layout.Lines[line].CaretX(Shown(index)) - x));

    /// <summary>The places on a line where the caret can stand.</summary>
    List<int> StopsOf(int line)
    {
        var start = Layout.Lines[line].Start;
        // A stop where a line wraps belongs to the next line, as in CaretLine; the last line also
        // takes the end of the text. A wrapped placeholder has lines without stops, and the caret
        // then stands in, so callers get at least one entry.
        var next = line + 1 < Layout.Lines.Count ? Layout.Lines[line + 1].Start : int.MaxValue;
        return
        [
            .. editor.Stops.Where(index => Shown(index) >= start && Shown(index) < next).DefaultIfEmpty(editor.Caret),
        ];
    }
}
