namespace Plinkora.Game.Ui;

/// <summary>A button that is not the main action: its caption on a dark face, in an outline of its colour.</summary>
public sealed class OutlineButton : Button
{
    const float SidePadding = 24;
    const float LineWidth = 4;

    readonly Image outline;

    public OutlineButton(string text, Color color, Action? onClick = null)
        : base(onClick)
    {
        Face.Add(Kit.Card(Style.Panel).Stretched());
        outline = Face.Add(Kit.Outline(color, width: LineWidth));
        Label = Face.Add(Kit.Text(text));
        Size = new Vector2(480, Style.Target);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get => outline.Color;
        set => outline.Color = value;
    }

    protected override void OnResized() => Label.MaxWidth = Width - 2 * SidePadding;
}
