/*
 * Applies a wallpaper as soon as its card is tapped and keeps the sheet open, so the player can
 * try several in place. The mark on the grid follows each tap. Going back first hands ThemeManager
 * its own current wallpaper id again, then leaves through onPop.
 */
namespace Plinkora.Game.Meta.ThemePicker;

public sealed record BackgroundSelectorData
{
    public Action? onPop;
}

/// <summary>The earlier wallpaper picker: a sheet that leaves the tabs of the <see cref="ThemeSelector"/> in reach.</summary>
public sealed class BackgroundSelectorScreen : Screen<BackgroundSelectorData>
{
    const float SheetTop = 332;
    const float FooterHeight = Style.Target + 32;

    static readonly Color SelectionColor = new(220, 150, 255);

    readonly WallpaperGrid wallpapers;

    public BackgroundSelectorScreen()
    {
        // The backdrop lets touches through and the sheet's image catches them, so only the strip
        // above SheetTop reaches what lies beneath.
        Backdrop.CatchesPointer = false;
        wallpapers = new WallpaperGrid(card => onSelectionClick(card.WallpaperId));
        Content
            .Add(new Image(Style.Background) { CatchesPointer = true }.Stretched(top: SheetTop))
            .With(
                wallpapers.Stretched(bottom: Style.BannerHeight + FooterHeight),
                new TextButton("Cancel", onBtnCancel).Pinned(Anchor.Bottom, 0, Style.BannerHeight + 16)
            );
    }

    public override void OnBtnBack()
    {
        ThemeManager.OnWallpaperChanged(ThemeManager.CurrentWallpaperId);
        Dismiss(Data.onPop);
    }

    protected override void OnOpen()
    {
        MarkSelection();
        Opening.After(0.2f, wallpapers.scrolltoCurrentItem);
    }

    void onBtnCancel() => Dismiss(Data.onPop);

    void onSelectionClick(int wallpaperId)
    {
        // MarkSelection takes colours but no id, so the wallpaper is changed before the mark is
        // redrawn.
        ThemeManager.OnWallpaperChanged(wallpaperId);
        MarkSelection();
    }

    void MarkSelection() => wallpapers.MarkSelection(SelectionColor, Color.White);
}
