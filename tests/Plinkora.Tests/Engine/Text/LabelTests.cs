/*
 * Checks how a Label turns marked-up text into a caption, a measured size and pixels. Sizing tests
 * compare widths with that of a plain "H" or with a known line height, so they don't depend on the
 * exact metrics of the font's letters. Drawing tests add the label to the stage, render it through
 * Ink and look at where the ink falls. xUnit builds a new instance per test case, so the stage in
 * the field starts empty for each of them. A label that isn't on the stage can still be measured,
 * which is why many tests never add it.
 */
using CsCheck;
using SkiaSharp;

namespace Plinkora.Tests.Engine.Text;

public class LabelTests
{
    /// <summary>
    /// The height of one line at font size 40, which the paragraph test uses for its labels.
    /// </summary>
    const float Line = 48;

    readonly Stage stage = new(new HeadlessHost(new DateTime(2026, 1, 7)), seed: 1);

    /// <summary>
    /// A closing tag vanishes even if nothing was opened, as the leading "&lt;/b&gt;" shows, while
    /// a tag with an unreadable value, an unknown name or no closing bracket stays as text. White
    /// space between tags is kept, so "10&lt;sup&gt; &lt;size=50&gt;3" gives "10 3".
    /// </summary>
    [Theory]
    [InlineData("16<space=.07em>K", "16K")]
    [InlineData("K: 10<sup> <size=50>3</size></sup>", "K: 10 3")]
    [InlineData("<size=150%>A<voffset=.08em>\n<indent=10%><mspace=18><b><color=#ffc83d>B</color></b>", "A\nB")]
    [InlineData("</b>a < b <i> <size=big> <color=#12> <b", "a < b <i> <size=big> <color=#12> <b")]
    public void Only_well_formed_tags_vanish_and_none_in_plain_mode(string markup, string plain)
    {
        Assert.Equal(plain, new Label(markup).Caption);
        Assert.Equal(markup, new Label(markup) { Markup = false }.Caption);
    }

    /// <summary>
    /// Room is counted in widths of an "H" at size 40 plus fixed units. Half an em is 20 units,
    /// size 80 counts as two letters, and sup scales by 0.6 even an absolute size, so the fourth
    /// case is 1 + 2 * 0.6 = 2.2. With mspace=18 the narrow "i" and the wide "W" both take 18,
    /// which makes 36.
    /// </summary>
    [Theory]
    [InlineData("H<space=.5em>H", 2, 20)]
    [InlineData("<size=150%>H<size=100%>H", 2.5, 0)]
    [InlineData("<size=80>H</size>H", 3, 0)]
    [InlineData("H<sup><size=80>H</size></sup>", 2.2, 0)]
    [InlineData("<mspace=18>iW", 0, 36)]
    [InlineData("<indent=25>H", 1, 25)]
    public void Tags_take_their_room(string markup, float letters, float units) =>
        Assert.Equal(letters * new Label("H", 40).Width + units, new Label(markup, 40).Width, 0.01f);

    /// <summary>
    /// A trailing line break opens one more line, and empty text still has the height of one. The
    /// row of W's has no space to break at, so it is broken inside the word.
    /// </summary>
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one\ntwo\n", 3)]
    [InlineData("seven eight        seven", 3)]
    [InlineData("WWWWWWWWWWW", 3)]
    [InlineData("", 1)]
    public void A_paragraph_takes_the_height_of_its_lines(string text, int lines)
    {
        // The label starts with other text so that the height has to be worked out again when Text
        // changes, not only when the label is built.
        var label = new Label("x", 40) { Fit = TextFit.Height, Width = 170 };
        label.Text = text;
        Assert.Equal((170, lines * Line), (label.Width, MathF.Round(label.Height)));
    }

    [Fact]
    public void A_label_follows_its_text_until_it_is_given_a_size()
    {
        // Tabular figures share one width, so six eights are exactly twice as wide as three ones.
        var label = new Label("111", 40) { TabularFigures = true, MaxWidth = 200 }.Pinned(Anchor.TopLeft);
        var threeFigures = label.Width;
        label.Text = "888888";
        Assert.Equal(2 * threeFigures, label.Width, 0.01f);

        // Twelve figures would need four times the first width, so MaxWidth stops the growth at
        // 200.
        label.Text = "888888888888";
        Assert.Equal(200, label.Width, 0.01f);

        // Setting Size ends the following: the box now keeps its width, and six figures in the
        // room of three halve the font size from 40 to 20.
        label.Size = new(threeFigures, 100);
        label.Text = "888888";
        Assert.Equal(threeFigures, label.Width);
        Assert.Equal(20, label.ShownFontSize, 0.01f);
    }

    /// <summary>
    /// Joins up to 40 random pieces and checks that the measured text stays inside the box, wrapped
    /// or not. The stock mixes what is hard to measure or break: right-to-left letters, a combining
    /// accent, half a surrogate pair, and tags that are opened but not closed.
    /// </summary>
    [Fact]
    public void No_text_outgrows_its_box()
    {
        string[] stock =
        [
            "a",
            "Wide",
            " ",
            "\n",
            "-",
            "山。",
            "علي",
            "12",
            "e\u0301",
            "\ud800",
            "<size=200%>",
            "<indent=10%>",
            "<sup>",
        ];
        var piece = Gen.Int[0, stock.Length - 1].Select(i => stock[i]);
        Gen.Select(piece.Array[0, 40], Gen.Int[20, 400], Gen.Int[5, 300], Gen.Bool)
            .Sample(
                (pieces, width, height, wrap) =>
                {
                    // CsCheck runs samples on several threads, so the stage is made current inside
                    // the sample and not once before it.
                    stage.MakeCurrent();
                    var size = new Label(string.Concat(pieces)) { Wrap = wrap }
                        .Sized(width, height)
                        .TextSize;
                    return size.X <= width + 0.1f && size.Y <= height + 0.1f;
                },
                iter: 2000
            );
    }

    [Fact]
    public void Below_its_smallest_size_text_ends_in_an_ellipsis()
    {
        // Twelve letters don't fit 140 units even at the smallest size of 40, so the label must
        // cut them. The picture is kept, then the same label gets "HHH…" at size 40 by hand, which
        // has to look alike without counting as cut.
        var label = stage.Root.Add(new Label("HHHHHHHHHHHH", 60) { MinFontSize = 40 }.Sized(140, 100));
        var cut = Ink.Pixels(stage);
        Assert.True(label.IsCut);
        (label.Text, label.FontSize) = ("HHH…", 40);
        AssertLooksLike(cut);
        Assert.False(label.IsCut);
    }

    /// <summary>
    /// The short text is chosen by the room there is, not once and for all: it stands in at width
    /// 140 and gives way again at 1000. At width 40 even "HHHH" is too long, so the label is
    /// shortened and cut at once.
    /// </summary>
    [Fact]
    public void A_short_text_stands_in_only_while_the_text_would_be_cut()
    {
        var label = new Label("HHHHHHHHHHHH", 60) { MinFontSize = 40, ShortText = "HH" };
        stage.Root.Add(label.Sized(140, 100));
        Assert.Equal((true, false, "HH"), (label.IsShortened, label.IsCut, label.Caption));

        label.Width = 1000;
        Assert.Equal((false, false, "HHHHHHHHHHHH"), (label.IsShortened, label.IsCut, label.Caption));

        (label.Width, label.ShortText) = (40, "HHHH");
        Assert.Equal((true, true), (label.IsShortened, label.IsCut));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -1, -1)]
    [InlineData(TextAnchor.MiddleCenter, 0, 0)]
    [InlineData(TextAnchor.MiddleRight, 1, 0)]
    [InlineData(TextAnchor.LowerCenter, 0, 1)]
    public void Capitals_sit_on_the_anchor(TextAnchor anchor, int across, int down)
    {
        var label = stage.Root.Add(new Label("HOH", 40) { Align = anchor }.Sized(300, 200));
        // Half the room left over is how far the text can move from the middle towards an edge.
        // The signs pick the edge, with y growing downwards, so LowerCenter expects the ink below
        // the middle.
        var expected = (label.Size - label.TextSize) / 2 * new Vector2(across, down);
        var ink = Ink.Bounds(stage);
        Assert.Equal(expected.X, ink.MidX, 1f);
        Assert.Equal(expected.Y, ink.MidY, 1f);
    }

    /// <summary>
    /// Only the first or the marked word is red, and the text is centred on the stage, so the sign
    /// of the red ink's middle tells its side. In the last case the line runs left to right, but
    /// its two right-to-left words swap places, which puts the red one to the right.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>שלום</color> עולם", 1)]
    [InlineData("<color=#ff0000>علي</color> 123", 1)]
    [InlineData("<color=#ff0000>Hi</color> שלום", -1)]
    [InlineData("Zoë <color=#ff0000>שלום</color> مرحبا ab", 1)]
    public void The_first_word_stands_where_its_script_begins(string name, int side)
    {
        stage.Root.Add(new Label(name, 60));
        Assert.Equal(side, MathF.Sign(Ink.Bounds(stage, Color.Hex(0xFF0000)).MidX));
    }

    [Fact]
    public void Drawing_again_allocates_nothing()
    {
        stage.Root.Add(new Label("16<space=.07em>K\n<color=#ffc83d>∞</color>"));
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        // The first drawing may allocate whatever it keeps for later, so the count starts after
        // it. The counter belongs to the current thread, which keeps other tests out of it.
        stage.Draw(surface.Canvas, 108, 192);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Draw(surface.Canvas, 108, 192);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Compares the red channel only and lets it differ by up to 100, so that slight differences in
    /// the smoothing of edges don't fail the test.
    /// </summary>
    void AssertLooksLike(SKColor[] expected) =>
        Assert.DoesNotContain(
            expected.Zip(Ink.Pixels(stage)),
            pair => Math.Abs(pair.First.Red - pair.Second.Red) > 100
        );
}
