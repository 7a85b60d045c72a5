namespace Plinkora.Game.Ui;

/// <summary>The rounded panel of a dialog: a column that is as tall as what is added to it.</summary>
public sealed class DialogPanel : Column
{
    const float Radius = 56;

    public DialogPanel(float gap = 32)
        : base(gap)
    {
        Breadth = Style.DialogWidth;
        Padding = new Vector2(Style.DialogPadding);
        // Centred in what the banner leaves free.
        Y = Style.BannerHeight / 2;
        this.With(Kit.Card(Style.Panel, Radius).Stretched(), Kit.Outline(Style.Line.WithAlpha(0.7f), Radius));
    }

    /// <summary>Puts a cross in the top right corner.</summary>
    public Button AddCloseButton(Action onClick)
    {
        var button = Add(new Button(onClick).Named("Close").Sized(Style.Target).Pinned(Anchor.TopRight, -16, -16));
        button.Face.Add(Kit.Icon(Icons.Close, 52, Style.Muted));
        return button;
    }
}
