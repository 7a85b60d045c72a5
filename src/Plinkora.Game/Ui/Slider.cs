/*
 * Turns presses and drags into a value between min and max, and draws it as a knob over a
 * ProgressBar. Pointer input goes through OnDrag, which sets Value and then reports a change; the
 * Value setter alone moves the knob and tells nobody.
 */
namespace Plinkora.Game.Ui;

/// <summary>A knob on a track, for a value between two bounds.</summary>
public sealed class Slider : Pressable
{
    const float KnobSize = 56;

    readonly ProgressBar track;
    readonly Image knob;
    readonly float min;
    readonly float max;
    readonly Action<float>? onChanged;

    /// <param name="onChanged">Hears the player's changes, not those made through <see cref="Value"/>.</param>
    public Slider(float width, Action<float>? onChanged = null, float min = 0, float max = 1)
    {
        (this.min, this.max, this.onChanged) = (min, max, onChanged);
        this.Sized(width, Style.Target);
        // Shorter by one knob, so that the knob stays within the slider's width at both ends.
        track = Add(new ProgressBar(width - KnobSize, 16));
        knob = Add(new Image(Shapes.Pill, Style.Text).Sized(KnobSize));
        Value = min;
    }

    /// <summary>The player's values snap to multiples of this; 0 for none.</summary>
    public float Step { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            // Needs max above min. With bounds 0 and 10 and a track of 400, 7.5 gives 0.75 and
            // puts the knob at X 100.
            track.Value = (field - min) / (max - min);
            knob.X = (track.Value - 0.5f) * track.Width;
        }
    }

    protected override void OnStateChanged()
    {
        knob.Scale = State is PressState.Hovered or PressState.Pressed ? 1.12f : 1;
        Alpha = State == PressState.Disabled ? 0.5f : 1;
    }

    protected override bool ClaimsDrag(Vector2 movement) => true;

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        // A press alone moves the knob to the pointer, without waiting for a drag.
        OnDrag(point);
    }

    protected override void OnDrag(Vector2 point)
    {
        if (!Interactable)
            return;
        var former = Value;
        var value = float.Lerp(min, max, (ToLocal(point) - PointAt(Anchor.Center)).X / track.Width + 0.5f);
        // Multiples count from 0, not from min: with a step of 0.25, 0.6 becomes 0.5. The setter
        // clamps afterwards, so a bound can be reached even if it is no multiple.
        Value = Step > 0 ? MathF.Round(value / Step) * Step : value;
        // Compares after snapping and clamping, so a drag within one step or past an end reports
        // nothing.
        if (Value != former)
            onChanged?.Invoke(Value);
    }
}
