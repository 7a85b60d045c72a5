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

    public void Show(params IEnumerable<string> lines)
    {
        var text = string.Join('\n', lines).TrimEnd('\n');
        // Stored text, such as a player's name, must not be taken for tags.
        label.Markup = !text.Contains('<');
        label.Text = label.Markup ? string.Join('\n', text.Split('\n').Select(MuteName)) : text;
    }

    static string MuteName(string line) =>
        line.Split(": ", 2) is [var name, var value]
            ? $"<color=#{Style.Muted.R:X2}{Style.Muted.G:X2}{Style.Muted.B:X2}>{name}:</color> {value}"
            : line;
}
