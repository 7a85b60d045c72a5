namespace Plinkora.Game.Ui;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Button
{
    const float Travel = 26;
    const float SlideSeconds = 0.14f;

    readonly Image track;
    readonly Image knob;
    readonly Action<bool>? onChanged;
    bool isOn;

    /// <param name="onChanged">Hears the player's changes, not those made through <see cref="IsOn"/>.</param>
    public Toggle(bool isOn = false, Action<bool>? onChanged = null)
    {
        this.onChanged = onChanged;
        this.Sized(124, Style.Target);
        track = Face.Add(new Image(Shapes.Pill).Sized(124, 72));
        knob = Face.Add(new Image(Shapes.Pill, Style.Text).Sized(56));
        IsOn = isOn;
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn && knob.IsTweening)
                return;
            isOn = value;
            track.CancelTweens();
            knob.CancelTweens();
            (track.Color, knob.X) = Pose;
        }
    }

    (Color Track, float KnobX) Pose => isOn ? (Style.Green, Travel) : (Style.Line, -Travel);

    /// <summary>Switches over as a tap does, for a row that holds the switch.</summary>
    public void Flip()
    {
        isOn = !isOn;
        track.ColorTo(Pose.Track, SlideSeconds);
        knob.MoveXTo(Pose.KnobX, SlideSeconds, Ease.OutQuad);
        onChanged?.Invoke(isOn);
    }

    protected override void Activate()
    {
        base.Activate();
        Flip();
    }
}
