namespace Plinkora.Game.Ui;

/// <summary>A quiet choice beside a main button, such as "No thanks".</summary>
public sealed class TextButton : Button
{
    public TextButton(string text, Action? onClick = null, float width = 480)
        : base(onClick)
    {
        this.Sized(width, Style.Target);
        Label = Face.Add(Kit.Text(text, width).Tinted(Style.Muted));
    }

    public Label Label { get; }
}
