/*
 * Checks ThemeManager's download state twice a second and shows how much of the waiting time has
 * passed. Idle counts as finished and closes the dialog; a failure or the twentieth loading tick
 * stops the checks and shows an error, which closes the dialog when it is dismissed.
 */
namespace Plinkora.Game.Meta.ThemePicker;

public sealed record BackgroundLoaderData
{
    public Action? onPop;
}

/// <summary>Waits ten seconds for the chosen wallpaper, and gives the wallpaper up if it does not come.</summary>
public sealed class BackgroundLoader : DialogScreen<BackgroundLoaderData>
{
    const int TicksPerSecond = 2;
    const int PatienceSeconds = 10;

    readonly Label progressText = Kit.Counter().Tinted(Style.SoftText);
    Tween? ticking;
    int totalTimeCount;

    public BackgroundLoader()
        : base(gap: 48)
    {
        var dots = new DotsLoaderController(40);
        Panel.With(Kit.Heading("ONE MOMENT"), dots, progressText);
        dots.showLoader();
    }

    public override void OnBtnBack()
    {
        ThemeManager.StopWaitingForWallpaper();
        Dismiss(Data.onPop);
    }

    protected override void OnOpen()
    {
        // Reset here, so that each opening gets the full ten seconds.
        totalTimeCount = 0;
        ShowProgress();
        ticking = Opening.Every(1f / TicksPerSecond, Tick);
    }

    void Tick()
    {
        switch (ThemeManager.isImageDownloading)
        {
            case DownloadState.Idle:
                SoundController.instance.playClickEffects();
                OnBtnBack();
                break;
            case DownloadState.Failed:
                Log.General($"Error ThemeManager.isImageDownloading: {DownloadState.Failed:D}");
                GiveUp();
                break;
            case DownloadState.Loading:
                totalTimeCount++;
                ShowProgress();
                // 10 seconds at 2 ticks each make 20. Only ticks in the Loading state are counted.
                if (totalTimeCount == PatienceSeconds * TicksPerSecond)
                    GiveUp();
                break;
        }
    }

    /// <summary>
    /// Measures time, not bytes. Integer division drops the half second first, so the figure moves
    /// in tens: tick 7 gives 7 / 2 = 3, then 3 * 100 / 10 = 30%.
    /// </summary>
    void ShowProgress() =>
        progressText.Text = $"Background Loading...{totalTimeCount / TicksPerSecond * 100 / PatienceSeconds}%";

    void GiveUp()
    {
        // Stopped first, or a later tick could close this dialog under the message or give up
        // again.
        ticking?.Cancel();
        InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, OnBtnBack);
        ThemeManager.OnWallpaperChanged(ThemeManager.NoWallpaper);
    }
}
