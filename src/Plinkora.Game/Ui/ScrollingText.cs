namespace Plinkora.Game.Ui;

/// <summary>A paragraph for a dialog that grows with its text, and scrolls once it has reached its greatest height.</summary>
public sealed class ScrollingText : ScrollView
{
    // The bar stands in the dialog's padding, beside the text.
    const float BarRoom = 40;

    readonly float maxHeight;

    public ScrollingText(float maxHeight = 900)
        : base(Kit.Paragraph())
    {
        this.maxHeight = maxHeight;
        Width = Style.DialogInnerWidth + 2 * BarRoom;
    }

    public Label Label => (Label)Content;

    /// <summary>Shows the text without the line breaks at its end, which would leave an empty line under it.</summary>
    public void Show(string? text)
    {
        Label.Text = text?.TrimEnd('\r', '\n') ?? "";
        Height = MathF.Min(Label.Height, maxHeight);
        Offset = 0;
    }
}
