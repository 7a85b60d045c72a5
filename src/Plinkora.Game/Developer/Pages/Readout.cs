namespace Plinkora.Game.Developer.Pages;

/// <summary>A sunken card of "name: value" lines that grows with its text. The names are muted.</summary>
public sealed class Readout : Column
{
    const float Inset = 36;

    readonly Label label;

    public Readout(float fontSize = Style.BodySize)
    {
        (Breadth, Padding) = (Style.PageWidth, new Vector2(Inset));
        label = Kit.Paragraph("", Style.PageWidth - 2 * Inset, fontSize).Tinted(Style.Text);
        (label.Align, label.LineSpacing, label.TabularFigures) = (TextAnchor.UpperLeft, 1.3f, true);
        this.With(Kit.Card(Style.Sunken).Stretched(), label);
    }

    public void Show(params IEnumerable<string> lines) =>
        (label.Markup, label.Text) = (true, string.Join('\n', lines.Select(MuteName)));

    /// <summary>Shows stored text, in which nothing may be taken for markup.</summary>
    public void ShowVerbatim(string text) => (label.Markup, label.Text) = (false, text.TrimEnd());

    static string MuteName(string line)
    {
        var valueStart = line.IndexOf(':') + 1;
        var ink = Style.Muted;
        return $"<color=#{ink.R:X2}{ink.G:X2}{ink.B:X2}>{line[..valueStart]}</color>{line[valueStart..]}";
    }
}
