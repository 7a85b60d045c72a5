namespace Plinkora.Game.Ui;

/// <summary>
/// What all buttons share: the hover, pressed and disabled looks, and the click sound, which handlers therefore do not
/// play themselves. Size it and fill <see cref="Face"/> to make anything a button.
/// </summary>
public class Button : Pressable
{
    const float PressSeconds = 0.07f;

    PriceWatch? price;

    public Button(Action? onClick = null)
    {
        Face = Add(new Node().Stretched());
        Clicked += onClick;
    }

    /// <summary>Holds the picture. It alone reacts to the pointer, so the button is free to be animated.</summary>
    public Node Face { get; }

    /// <summary>
    /// The diamonds that a press asks for, or 0. While the player has fewer, the button has the disabled look, in step
    /// with the balance; a press still does what it did, since its handler says why it cannot be done.
    /// </summary>
    public int Price
    {
        get => price?.Price ?? 0;
        set => (price ??= Add(new PriceWatch(_ => OnStateChanged()))).Price = value;
    }

    /// <summary>The button cannot act, or asks for more diamonds than the player has.</summary>
    public bool LooksDisabled => State == PressState.Disabled || price?.IsShort == true;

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
        Face.Alpha = LooksDisabled ? Style.DisabledAlpha : 1;
        Face.CancelTweens();
        Face.ScaleTo(scale, PressSeconds, Ease.OutQuad).Unscaled();
    }
}
