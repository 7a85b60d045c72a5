namespace Plinkora.Engine.Effects;

/// <summary>An image that steps through its frames like a flip-book. At rest it shows the first.</summary>
public sealed class FrameSequence(IReadOnlyList<Sprite> frames, float frameTime) : Image(frames[0])
{
    Tween? playing;

    /// <summary>Seconds for which each frame shows.</summary>
    public float FrameTime { get; set; } = frameTime;

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>Plays once from the start and stays on the last frame. A pass that is cut short never completes.</summary>
    public void Play(Action? onComplete = null) => Start().Then(onComplete);

    /// <summary>Plays until stopped, resting on the last frame between passes.</summary>
    public void Loop(float rest = 0) => Start().Wait(rest).Loop();

    public void Stop()
    {
        playing?.Cancel();
        Sprite = frames[0];
    }

    Tween Start()
    {
        Stop();
        return playing = this.Animate(
            0,
            frames.Count,
            frames.Count * FrameTime,
            frame => Sprite = frames[Math.Min((int)frame, frames.Count - 1)]
        );
    }
}
