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

    /// <summary>Springs from a little over half its size to its full size.</summary>
    public Tween Spring(float delay, float seconds)
    {
        Scale = 0.6f;
        return this.Wait(delay).ScaleTo(1, seconds, Ease.OutBack);
    }

    /// <summary>Puts a cross in the top right corner.</summary>
    public Button AddCloseButton(Action onClick) => AddCornerButton("Close", Icons.Close, onClick);

    /// <summary>Puts a quiet icon in the top right corner.</summary>
    public Button AddCornerButton(string name, Sprite icon, Action onClick)
    {
        var button = Add(new Button(onClick).Named(name).Sized(Style.Target).Pinned(Anchor.TopRight, -16, -16));
        button.Face.Add(Kit.Icon(icon, 52, Style.Muted));
        return button;
    }
}
