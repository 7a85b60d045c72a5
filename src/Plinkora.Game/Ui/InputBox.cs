/*
 * Builds a stretched text field over a sunken card, and recolours the card's outline from the
 * field's own editing events; callers read and set the text through Field.
 */
namespace Plinkora.Game.Ui;

/// <summary>A text field in a frame that lights up while the field has the keyboard.</summary>
public sealed class InputBox : Image
{
    public InputBox(string placeholder = "", float width = Style.DialogInnerWidth, float height = 120)
        : base(Shapes.Rounded(Style.Radius), Style.Sunken)
    {
        this.Sized(width, height);
        var outline = Add(Kit.Outline());
        Field = Add(
            new TextField
            {
                Name = "Field",
                Placeholder = placeholder,
                Padding = 32,
                Color = Style.Text,
                AccentColor = Style.Green,
            }.Stretched()
        );
        Field.EditBegan += () => outline.Color = Style.Green;
        // Returns to the colour that Kit.Outline gives by default, so the frame looks as it did
        // before editing.
        Field.EditEnded += _ => outline.Color = Style.Line;
    }

    public TextField Field { get; }
}
