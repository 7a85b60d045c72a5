/*
 * Lets a developer play a haptic from a dropdown and choose which one is in use. The choice lives
 * in UIGlobals.hapticType as an integer: OnOpen copies it into the dropdown, Test plays the
 * dropdown's entry without storing it, and Select stores it and refreshes the label. Leaving
 * without Select keeps the earlier choice.
 */
namespace Plinkora.Game.Developer.Options;

public sealed record DeveloperVibrationScreenData
{
    public Action? onPop;
}

/// <summary>Tries the kinds of haptic, and chooses the one that the game gives for the rest of the run.</summary>
public sealed class DeveloperVibrationScreen : DialogScreen<DeveloperVibrationScreenData>
{
    /// <summary>
    /// Enum.GetNames orders names by value, and the selected position is later cast to HapticTypes.
    /// The two agree only while the enum's values run from 0 without gaps or duplicates.
    /// </summary>
    readonly Dropdown vibTypeDropdown = new(Enum.GetNames<HapticTypes>(), Style.DialogInnerWidth);
    readonly Label vibTypeText = Kit.Text().Tinted(Style.Green);

    public DeveloperVibrationScreen()
        : base(gap: 40) =>
        Panel
            .With(
                Kit.Emblem(Icons.Vibrate, Style.Blue),
                new Column(16).With(
                    Kit.Heading("VIBRATION"),
                    new Row(12).With(Kit.Text("In use:").Tinted(Style.Muted), vibTypeText)
                ),
                vibTypeDropdown.Named("Haptic"),
                new Row(32).With(
                    new SlabButton("Test", Style.Neutral, onBtnTestClick) { IsSilent = true }.Sized(370, 128),
                    new SlabButton("Select", Style.Green, onBtnSelectClick) { IsSilent = true }.Sized(370, 128)
                ),
                Kit.Small("A desktop has no motor, so nothing is felt here.")
            )
            .AddCloseButton(OnBtnBack);

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        vibTypeDropdown.Selected = UIGlobals.hapticType;
        ShowTypeInUse();
    }

    void onBtnTestClick()
    {
        Log.Console($"Selected Item = {vibTypeDropdown.Selected}");
        Outside.Haptics.Play((HapticTypes)vibTypeDropdown.Selected);
    }

    void onBtnSelectClick()
    {
        UIGlobals.hapticType = vibTypeDropdown.Selected;
        ShowTypeInUse();
    }

    /// <summary>
    /// Reads the stored type, not the dropdown, so the label does not move when an entry is merely
    /// tried.
    /// </summary>
    void ShowTypeInUse() => vibTypeText.Text = $"{(HapticTypes)UIGlobals.hapticType}";
}
