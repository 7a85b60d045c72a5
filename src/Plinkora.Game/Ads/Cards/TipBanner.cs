namespace Plinkora.Game.Ads.Cards;

/// <summary>The strip at the bottom of the canvas. Its tip changes every minute, and at a click.</summary>
public sealed class TipBanner : Pressable
{
    const float TipSeconds = 60;
    const float DimSeconds = 0.15f;

    readonly Label line = Kit.Text(Tips.Lines[0], Style.PageWidth).Tinted(Style.SoftText.Darker(0.1f)).At(0, -24);
    readonly Image veil = new Image(Style.Dim) { Alpha = 0 }.Stretched();
    int index;

    public TipBanner(Action clicked)
    {
        var heading = Kit.Eyebrow("TIP").Tinted(Style.Green).At(0, 23);
        (heading.FontSize, heading.Weight) = (26, FontWeight.Bold);
        (line.FontSize, line.Weight) = (34, FontWeight.Medium);
        this.Named("Banner").Sized(Canvas.Width, Style.BannerHeight);
        this.With(new Image(Style.Sunken).Stretched(), heading, line, veil);
        Clicked += clicked;
        Clicked += ShowNextTip;
        this.Every(TipSeconds, ShowNextTip);
    }

    /// <summary>Comes up, dimmed like the scene while a dialog is open.</summary>
    public void Show()
    {
        Active = true;
        var screens = ScreensManager.InScene?.OpenScreens ?? [];
        var isUnderDialog = screens.Reverse().TakeWhile(IsSmall).Any(screen => screen.Backdrop.Color.A > 0);

        // The board's top-banner layout moves its buttons down into the bottom strip.
        var isOnTop = Globals.isTopBanner && Scenes.CurrentName == SceneTable.Game && screens.All(IsSmall);
        this.Pinned(isOnTop ? Anchor.Top : Anchor.Bottom);
        veil.CancelTweens();
        veil.FadeTo(isUnderDialog ? 1 : 0, DimSeconds);
    }

    static bool IsSmall(Screen screen) => ScreenTable.Entries[screen.Type].isSmallScreen;

    void ShowNextTip() => line.Text = Tips.Lines[++index % Tips.Lines.Count];
}
