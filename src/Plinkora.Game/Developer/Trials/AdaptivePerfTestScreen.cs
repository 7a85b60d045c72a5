/*
 * Lets a developer set the target frame rate and two quality values, and shows them beside the
 * rate measured. The sliders and tabs end in updateUI, which copies the sliders into
 * QualitySettings and rewrites the readout. Meanwhile OnFrame counts frames and calls updateUI
 * after each window of at least a second.
 */
namespace Plinkora.Game.Developer.Trials;

public sealed record AdaptivePerfTestScreenData
{
    public Action? onPop;
}

/// <summary>Sets the frame rate and the quality settings, and measures the frame rate that results.</summary>
public sealed class AdaptivePerfTestScreen : DeveloperPage<AdaptivePerfTestScreenData>
{
    const string Unsupported = "(unsupported)";
    const float SliderWidth = 520;

    static readonly int[] FrameRates = [15, 30, 60, 120];

    readonly Readout info = new();
    readonly Slider mipmapSlider;
    readonly Slider antiSlider;
    (int Frames, TimeSpan Since) sample;
    /// <summary>
    /// Null until the first window after opening is complete, which leaves the readout's last line
    /// without a value.
    /// </summary>
    int? measuredRate;

    public AdaptivePerfTestScreen()
        : base("PERFORMANCE")
    {
        mipmapSlider = new Slider(SliderWidth, _ => updateUI(), max: 3)
        {
            Step = 1,
            Value = Quality.globalTextureMipmapLimit,
        };
        antiSlider = new Slider(SliderWidth, _ => updateUI(), max: 8) { Step = 2, Value = Quality.antiAliasing };
        // A target rate that is not in FrameRates gives -1, which Max turns into 0, so the tab for
        // 15 is then the selected one.
        var rates = new Tabs([.. FrameRates.Select(rate => $"{rate}")], index => setFrameRate(FrameRates[index]))
        {
            Selected = Math.Max(Array.IndexOf(FrameRates, Stage.TargetFrameRate), 0),
        };
        Section("IN FORCE", info);
        Section("FRAMES A SECOND", rates);
        Section(
            "QUALITY",
            SliderRow("Mipmap limit", mipmapSlider),
            SliderRow("Anti-aliasing", antiSlider),
            new RowButton(Icons.Bolt, "Check adaptive performance", setQualitySettings)
        );
        WantsFrames = true;
    }

    static QualitySettings Quality => QualitySettings.instance;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    /// <summary>
    /// The count and its start time are reset together, so that time spent with the page shut does
    /// not drag down the first average.
    /// </summary>
    protected override void OnOpen()
    {
        GameAnalysisManager.instance.saveData(isQuit: false);
        (sample, measuredRate) = ((0, Clock.Uptime), null);
        updateUI();
    }

    protected override void OnFrame(float deltaTime)
    {
        sample.Frames++;
        // The pattern also captures the exact length of the window, which can exceed one second:
        // 90 frames in 1.5 seconds give 60, not 90.
        if ((Clock.Uptime - sample.Since).TotalSeconds is not (>= 1 and var seconds))
            return;
        (measuredRate, sample) = ((int)Math.Round(sample.Frames / seconds), (0, Clock.Uptime));
        updateUI();
    }

    static Image SliderRow(string title, Slider slider) =>
        Kit.Card()
            .Sized(Style.PageWidth, 128)
            .With(Kit.Text(title).Pinned(Anchor.Left, 36), slider.Named($"{title} slider").Pinned(Anchor.Right, -24));

    /// <summary>
    /// Only reports the lack of support; no setting is changed.
    /// </summary>
    static void setQualitySettings()
    {
        Log.Console("this device is not suppported");
        Notice.Show("Adaptive performance is not supported on a desktop.");
    }

    void setFrameRate(int framerate)
    {
        Stage.TargetFrameRate = framerate;
        updateUI();
    }

    /// <summary>
    /// The sliders are the source of truth. As this also runs after each measurement, a value set
    /// elsewhere in QualitySettings is overwritten within about a second while the page receives
    /// frames.
    /// </summary>
    void updateUI()
    {
        (Quality.globalTextureMipmapLimit, Quality.antiAliasing) = ((int)mipmapSlider.Value, (int)antiSlider.Value);
        info.Show(
            $"antiAliasing: {Quality.antiAliasing} {Unsupported}",
            $"globalTextureMipmapLimit: {Quality.globalTextureMipmapLimit} {Unsupported}",
            $"targetFrameRate: {Stage.TargetFrameRate}",
            $"current frame rate: {measuredRate}"
        );
    }
}
