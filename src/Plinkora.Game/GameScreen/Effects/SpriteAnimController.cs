namespace Plinkora.Game.GameScreen.Effects;

/// <summary>A flip-book that plays its frames now and then. It stands still while it is hidden.</summary>
public sealed class SpriteAnimController(IReadOnlyList<Sprite> sprites, int defaultSpriteIndex = 0)
    : Image(sprites[defaultSpriteIndex])
{
    Action? OnComplete;

    public float frameTime { get; init; } = 2 * Motion.Frame;
    public float startUpDelay { get; init; } = 3.5f;
    public float repeatDelay { get; init; } = 3.5f;
    public bool startOnEnable { get; init; } = true;
    public bool repeatEnable { get; init; } = true;

    public bool isAnimRunning { get; private set; }

    /// <param name="onComplete">Called after each pass.</param>
    public void startAnim(Action? onComplete, float? delay = null)
    {
        OnComplete = onComplete;
        this.After(delay ?? startUpDelay, runAnim);
    }

    /// <summary>Plays a pass now, unless one is playing or nobody would see it.</summary>
    public void runAnim()
    {
        if (!IsLive || isAnimRunning)
            return;
        isAnimRunning = true;
        this.Play(Frames()).Then(EndPass);
    }

    public void stopAnim()
    {
        CancelTweens();
        (Sprite, isAnimRunning) = (sprites[defaultSpriteIndex], false);
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            startAnim(OnComplete);
    }

    IEnumerable<float> Frames()
    {
        for (var index = 0; ; )
        {
            if (IsLive)
                Sprite = sprites[index++];
            if (index == sprites.Count)
                yield break;
            yield return frameTime;
        }
    }

    void EndPass()
    {
        isAnimRunning = false;
        if (repeatEnable)
            this.After(repeatDelay, runAnim);
        OnComplete?.Invoke();
    }
}
