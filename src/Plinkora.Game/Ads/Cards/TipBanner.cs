namespace Plinkora.Game.Ads.Cards;

/// <summary>The strip at the bottom of the canvas. Its tip changes every minute, and at a click.</summary>
public sealed class TipBanner : Pressable
{
    const float TipSeconds = 60;

    readonly Image ground = new Image(Style.Sunken).Stretched();
    readonly Label heading = Kit.Eyebrow("TIP").At(0, 23);
    readonly Label line = Kit.Text(Tips.Lines[0], Style.PageWidth).At(0, -24);
    int index;

    public TipBanner(Action clicked)
    {
        (heading.FontSize, heading.Weight) = (Style.LeastTypeSize, FontWeight.Bold);
        (line.FontSize, line.Weight) = (34, FontWeight.Medium);
        this.Named("Banner").Sized(Canvas.Width, Style.BannerHeight);
        this.With(ground, heading, line, new Veil().Stretched());
        Clicked += clicked;
        Clicked += ShowNextTip;
        this.Every(TipSeconds, ShowNextTip);
        EventBusManager.subscribe(EvtType.ThemeChange, Paint, this);
        Paint();
    }

    /// <summary>Comes up, in the colours of what stands above it.</summary>
    public void Show()
    {
        Active = true;
        var screens = ScreensManager.InScene?.OpenScreens ?? [];

        // The board's top-banner layout moves its buttons down into the bottom strip.
        var isOnTop = Globals.isTopBanner && Scenes.CurrentName == SceneTable.Game && screens.All(IsSmall);
        this.Pinned(isOnTop ? Anchor.Top : Anchor.Bottom);
        Paint();
    }

    static bool IsSmall(Screen screen) => ScreenTable.Entries[screen.Type].isSmallScreen;

    /// <summary>
    /// A scene and a page that wear the theme give the banner a ground from a light theme's buttons; every other
    /// page is dark, and so is the banner below it.
    /// </summary>
    void Paint()
    {
        var theme = ThemeManager.CurrentTheme;
        var page = ScreensManager.InScene?.OpenScreens.LastOrDefault(screen => !IsSmall(screen));
        var isLight = theme.IsLight && page is null or { WearsTheme: true };
        ground.Color = isLight ? theme.buttonBgColor.WithAlpha(1) : Style.Sunken;
        heading.Color = isLight ? Style.Green.Darker(0.5f) : Style.Green;
        line.Color = isLight ? theme.textColor : Style.SoftText.Darker(0.1f);
    }

    void ShowNextTip() => line.Text = Tips.Lines[++index % Tips.Lines.Count];

    /// <summary>Darkens the banner as much as the shades over the scene darken the scene around it.</summary>
    sealed class Veil : Graphic
    {
        protected override void Draw(Painter painter)
        {
            var darkness = Shades.OnStage.DarknessAt(WorldCenter);
            if (darkness > 0)
                painter.Canvas.DrawRect(Bounds, painter.Fill(Color.Black.WithAlpha(darkness)));
        }
    }
}
