namespace Plinkora.Game.Board.Blocks;

// Positions are canvas points. A movement replaces whichever one was running.
public sealed partial class Block
{
    public const float moveAnimTime = 0.15f;
    public const float ShrinkSeconds = 0.55f;
    const float Frame = Motion.Frame;
    const float BlastFadeSeconds = 0.1f;

    /// <summary>A held block floats above the pointer, which would otherwise hide it.</summary>
    static readonly Vector2 yOffset = Canvas.FromWorldUnits(0, 1.75f);

    /// <summary>Flies the shot block up to its cell. One that will not merge lands with a sound and a squash.</summary>
    public void place(Vector2 targetPosition, ShotTrail tail, float animTime, bool isMergeable)
    {
        tail.Follow(this, targetPosition, animTime);
        CancelTweens();
        this.MoveToWorld(targetPosition, animTime, Ease.OutSine);
        if (isMergeable)
            return;

        SoundController.instance.playBlockPlacedSfx();
        face.Wait(animTime).ScaleTo(new Vector2(1.04f, 0.92f), 3 * Frame).ScaleTo(1, 8 * Frame, Ease.OutBack);
    }

    public void move(Vector2 targetPosition, bool immediate)
    {
        CancelTweens();
        if (immediate)
            WorldPosition = targetPosition;
        else
            this.MoveToWorld(targetPosition, moveAnimTime, Ease.OutSine);
    }

    /// <summary>Lifts the block from the dock to the pointer.</summary>
    public void activate(Vector2 pointer, Action onActivationCompletion)
    {
        CancelTweens();
        this.MoveToWorld(pointer + yOffset, 0.1f).Then(onActivationCompletion);
    }

    public void setBlockPosition(Vector2 pointer) => move(pointer + yOffset, immediate: true);

    /// <summary>Lets a held block drop back into the dock.</summary>
    public void deactivate(Vector2 dockPosition)
    {
        CancelTweens();
        this.MoveToWorld(dockPosition, moveAnimTime);
    }

    public Tween ShrinkAway()
    {
        stars.stopStarsAnim();
        CancelTweens();
        return this.ScaleTo(0, ShrinkSeconds, Ease.InBack);
    }

    /// <summary>Shrinks the block away and returns it to the pool.</summary>
    public void eliminate(Action? onComp = null) => ShrinkAway().Then(() => Retire(onComp));

    /// <summary>Fades the block out under the hammer and returns it to the pool.</summary>
    public void applyPowerupDestroy(Action? onComp = null) =>
        eliminateBlock(BlastFadeSeconds).Then(() => Retire(onComp));

    /// <summary>The same once a missile has arrived.</summary>
    public void applyPowerupMissile(float delay) => this.After(delay, () => applyPowerupDestroy());

    /// <summary>A quick dip, as if something had knocked against the block.</summary>
    public void bounceEffect()
    {
        var (rest, dip) = (Position, new Vector2(0, -30));
        CancelTweens();
        this.MoveTo(rest + dip, 3 * Frame).MoveTo(rest, 4 * Frame);
    }

    /// <summary>Fades the block out where it stands.</summary>
    public Tween eliminateBlock(float time)
    {
        stars.stopStarsAnim();
        CancelTweens();
        return this.FadeTo(0, time);
    }

    /// <summary>Shrinks the block away and grows it back at the value that it has been given meanwhile.</summary>
    public void Regrow(float shrinkSeconds, float growSeconds)
    {
        CancelTweens();
        this.ScaleTo(0, shrinkSeconds, Ease.InBack).Then(UpdateBlockUI).ScaleTo(1, growSeconds, Ease.OutBack);
    }

    /// <summary>The anchor's answer to a merge: it blends into its new value and swells for a moment.</summary>
    public void RunMergeAnim()
    {
        BlendIntoValue(colorSeconds: 17 * Frame, numberDelay: 6 * Frame, numberSeconds: 10 * Frame);
        face.Wait(7 * Frame).ScaleTo(1.13f, 5 * Frame).ScaleTo(1, 5 * Frame);
    }

    /// <summary>The slower answer to a merge, without the swell.</summary>
    public void sprite_RunMergeAnim() =>
        BlendIntoValue(colorSeconds: 20 * Frame, numberDelay: 11 * Frame, numberSeconds: 12 * Frame);

    void BlendIntoValue(float colorSeconds, float numberDelay, float numberSeconds)
    {
        face.CancelTweens();
        face.Scale = 1;
        stars.stopStarsAnim();
        setCrown(false);

        Image[] layers = [face.bgImage, face.overlay1, face.overlay2];
        var formerColors = Array.ConvertAll(layers, layer => layer.Color);
        UpdateBlockUI();
        foreach (var (layer, formerColor) in layers.Zip(formerColors))
        {
            layer.ColorTo(layer.Color, colorSeconds);
            layer.Color = formerColor;
        }

        var number = face.ValueGraphic;
        number.SetAlpha(0);
        number.Wait(numberDelay).ColorAlphaTo(1, numberSeconds);
    }

    void Retire(Action? onComp)
    {
        GameCore.m_instance?.returnBlockToPool(this);
        onComp?.Invoke();
    }
}
