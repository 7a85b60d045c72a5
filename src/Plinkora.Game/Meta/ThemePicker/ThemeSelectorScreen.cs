/*
 * Lets the player try on and buy colour themes and wallpapers. Opening loads the stored ownership
 * list, and InitThemesList turns it into a price on each theme card and on the one priced
 * wallpaper, where zero means nothing is owed. Clicks then branch on that state: owned items are
 * applied through ThemeManager, a theme is bought on the spot, and a wallpaper goes through a
 * purchase dialog. After a purchase InitThemesList must run again, because the cards keep their
 * old prices until then.
 */
namespace Plinkora.Game.Meta.ThemePicker;

public sealed record ThemeSelectorScreenData
{
    public Action? onPop;
}

/// <summary>Where the player chooses a wallpaper and a colour theme.</summary>
public sealed class ThemeSelectorScreen : ThemesPage<ThemeSelectorScreenData>
{
    /// <summary>The one wallpaper that is not free.</summary>
    const int PricedWallpaper = 1;

    const float ToastSeconds = 0.4f;

    /// <summary>The price of each theme, in id order.</summary>
    public readonly int[] themeCostList;

    readonly WallpaperGrid wallpapers;
    readonly Notification2 themeNotiConfirm;
    /// <summary>
    /// The empty list has no positions to look up, so OnOpen must load the stored one before any
    /// price is worked out.
    /// </summary>
    ThemesStatusList themesStatus = new();

    public ThemeSelectorScreen()
    {
        themeCostList = new int[ThemeCards.themeItems.Count];
        wallpapers = Body.Add(new WallpaperGrid(onBackgroundClick).Stretched(top: TabsRoom));
        themeNotiConfirm = Content.Add(new Notification2().At(0, ToastBandY));
    }

    public override void OnBtnBack()
    {
        // While the selected wallpaper is loading or has failed, a loader screen goes on top and
        // leaves this page through its own onPop.
        if (ThemeManager.isImageDownloading == DownloadState.Idle)
            pop();
        else
            ScreensManager.instance.pushScreen(ScreenType.BackgroundLoader, new BackgroundLoaderData { onPop = pop });
    }

    protected override void OnOpen()
    {
        themesStatus = ThemesStatusList.Load();
        themeNotiConfirm.Active = false;
        InitThemesList();
        ShowTab(Tabs.Selected = WallpapersTab);
    }

    protected override void ShowTab(int tab) =>
        (wallpapers.Active, ThemeCards.Active) = (tab == WallpapersTab, tab == ThemesTab);

    void pop() => Dismiss(Data.onPop);

    void InitThemesList()
    {
        // One position indexes the cards, the costs and the ownership list alike, so all three
        // must keep the same order.
        foreach (var (position, card) in ThemeCards.themeItems.Index())
            card.Tag.Price = themesStatus.Owed(position, themeCostList[position]);
        ThemeCards.Fill(GameCore.m_instance?.winMin ?? Exponents.Lowest, OnThemeItemClick);
        // Wallpapers follow the five themes in the ownership list, so wallpaper 1 is looked up at
        // position 6.
        wallpapers.CardOf(PricedWallpaper).Tag.Price = themesStatus.Owed(
            ThemesStatusList.PositionOfWallpaper(PricedWallpaper),
            AppManager.instance.getWallpaperCost_Fixed()
        );
        MarkWallpaper();
    }

    void OnThemeItemClick(int themeId)
    {
        var position = themeId - ThemeManager.defaultThemeId;
        var card = ThemeCards.themeItems[position];
        if (card.isUnlock)
        {
            ThemeManager.OnThemeChanged(themeId);
            // OnThemeChanged has already dropped the wallpaper; this call also moves the mark in
            // the grid, whose empty card takes its colours from the new theme.
            ChooseWallpaper(ThemeManager.NoWallpaper);
            ThemeCards.MarkInUse(themeId);
            themeNotiConfirm.show("Theme applied", ToastSeconds);
        }
        else if (AppManager.instance.CanAfford(card.Tag.Price))
        {
            // Payment and unlock are handed over as one action, so that they belong together in
            // the records.
            RecordWriter.instance.Together(() =>
            {
                AppManager.instance.cutCost(card.Tag.Price);
                themesStatus.Unlock(position);
            });
            ThemeManager.OnThemeChanged(themeId);
            InitThemesList();
        }
    }

    void onBackgroundClick(Theme_BgItem card)
    {
        // A price above zero means the wallpaper is still owed, so nothing is selected until the
        // dialog reports a purchase.
        if (card.Tag.Price > 0)
        {
            ScreensManager.instance.pushScreen(
                ScreenType.BackgroundBuyScreen,
                new BackgroundBuyScreenData
                {
                    sprite = card.Thumbnail,
                    cost = card.Tag.Price,
                    onPop = bought => onBackgroundDialogPop(card, bought),
                }
            );
            return;
        }
        ChooseWallpaper(card.WallpaperId);
        themeNotiConfirm.show("Background selected", ToastSeconds);
    }

    void onBackgroundDialogPop(Theme_BgItem card, bool isUnlock)
    {
        if (!isUnlock)
            return;
        themesStatus.Unlock(ThemesStatusList.PositionOfWallpaper(card.WallpaperId));
        ThemeManager.OnWallpaperChanged(card.WallpaperId);
        InitThemesList();
    }

    void ChooseWallpaper(int id)
    {
        ThemeManager.OnWallpaperChanged(id);
        MarkWallpaper();
    }

    void MarkWallpaper() => wallpapers.MarkSelection(Color.White, Color.Clear);
}
