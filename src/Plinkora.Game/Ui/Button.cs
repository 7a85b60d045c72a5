namespace Plinkora.Game.Ui;

/// <summary>
/// What all buttons share: the hover, pressed and disabled looks, and the click sound, which handlers therefore do not
/// play themselves. Size it and fill <see cref="Face"/> to make anything a button.
/// </summary>
public class Button : Pressable
{
    const float PressSeconds = 0.07f;

    public Button(Action? onClick = null)
    {
        Face = Add(new Node().Stretched());
        Clicked += onClick;
    }

    /// <summary>Holds the picture. It alone reacts to the pointer, so the button is free to be animated.</summary>
    public Node Face { get; }

    /// <summary>For a button whose handler has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Takes no clicks for a while.</summary>
    public void CoolDown(float seconds)
    {
        Interactable = false;
        this.After(seconds, () => Interactable = true);
    }

    protected override void Activate()
    {
        if (!IsSilent)
            SoundController.instance.playClickEffects();
        base.Activate();
    }

    protected override void OnStateChanged()
    {
        // A wide button would move too far if it scaled by the same factor as a small one.
        var step = MathF.Min(0.05f, 12 / MathF.Max(Width, 1));
        var scale = State switch
        {
            PressState.Hovered => 1 + step,
            PressState.Pressed => 1 - step * 1.5f,
            _ => 1,
        };
        Face.Alpha = State == PressState.Disabled ? 0.5f : 1;
        Face.CancelTweens();
        Face.ScaleTo(scale, PressSeconds, Ease.OutQuad).Unscaled();
    }
}
