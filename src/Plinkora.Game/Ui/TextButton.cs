namespace Plinkora.Game.Ui;

/// <summary>A quiet choice beside a main button, such as "No thanks".</summary>
public sealed class TextButton : Button
{
    readonly Row line = new(12);

    public TextButton(string text, Action? onClick = null, float width = 480)
        : base(onClick)
    {
        this.Sized(width, Style.Target);
        Label = Kit.Text(text, width).Tinted(Style.Muted);
        Face.Add(line.With(Label));
    }

    public Label Label { get; }

    /// <summary>Puts a small picture before the caption.</summary>
    public TextButton Lead(Node picture)
    {
        line.Add(picture).SiblingIndex = 0;
        return this;
    }
}
