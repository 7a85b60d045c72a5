namespace Plinkora.Game.Meta.ThemePicker;

/// <summary>The card of one wallpaper, or of having none.</summary>
public sealed class Theme_BgItem : Button
{
    const float SelectorWidth = 8;

    static readonly Color Thin = Color.White.WithAlpha(0.12f);

    readonly Image background = new() { Fit = ImageFit.Cover, CornerRadius = Style.Radius };
    readonly Image selectorImage = Kit.Outline(width: SelectorWidth);
    readonly Image tick = new Image(Shapes.Pill, Style.Green)
        .Sized(72)
        .With(Kit.Icon(Icons.Check, 48, Style.InkOn(Style.Green)));
    readonly Label noneText = Kit.Text("None");
    readonly Image edge = Kit.Outline(Thin);
    WallpaperLoad? load;

    public Theme_BgItem(int wallpaperId, Action<Theme_BgItem> onClick)
    {
        this.Named($"Wallpaper{wallpaperId + 1}").Sized(312, 440);
        WallpaperId = wallpaperId;
        Clicked += () => onClick(this);
        background.Sprite = WallpaperThumbnail.All.ElementAtOrDefault(wallpaperId);
        noneText.Active = background.Sprite is null;
        background.Alpha = noneText.Active ? 1 : 0;
        Face.With(
            background.Stretched(),
            edge,
            noneText,
            selectorImage,
            tick.AnchoredTo(Anchor.TopRight, -60, -60),
            Tag.Pinned(Anchor.Bottom, 0, 24)
        );
    }

    public int WallpaperId { get; }

    public Sprite? Thumbnail => background.Sprite;

    public PriceTag Tag { get; } = new();

    /// <summary>Shows whether the card is the chosen one. The card without a wallpaper takes the theme's colours.</summary>
    public void Mark(bool selected, Color selector)
    {
        (tick.Active, selectorImage.Color) = (selected, selector);
        var theme = ThemeManager.CurrentTheme;
        if (noneText.Active)
            (background.Color, noneText.Color, edge.Color) = (
                theme.gameBgColor,
                theme.textColor,
                ThemeItem.EdgeOn(theme, Thin)
            );
    }

    /// <summary>Fades the picture in. Until then it is not drawn, so it need not be ready.</summary>
    public void Reveal() => background.FadeTo(1, 0.3f);

    /// <summary>Fetches the wallpaper itself and fades it in, in place of the thumbnail.</summary>
    public void getImage()
    {
        load?.Abandon();
        load = WallpaperLoad.Start(
            WallpaperId,
            () =>
            {
                (background.Sprite, background.Alpha) = (load?.Picture, 0);
                Reveal();
            }
        );
    }

    protected override void OnDestroy() => load?.Abandon();
}
