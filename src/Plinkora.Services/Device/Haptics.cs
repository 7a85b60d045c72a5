namespace Plinkora.Services.Device;

/// <summary>The kinds of haptic feedback.</summary>
public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticTypes type);
}

/// <summary>A desktop has nothing to shake.</summary>
sealed class NoHaptics : IHaptics
{
    public void Play(HapticTypes type) { }
}
