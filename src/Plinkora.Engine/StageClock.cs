namespace Plinkora.Engine;

/// <summary>The wall clock, a monotonic clock and the game's own scaled time.</summary>
public sealed class StageClock(TimeProvider time)
{
    readonly long start = time.GetTimestamp();

    /// <summary>Local wall-clock time. The player can move it, so measure intervals with <see cref="Uptime"/>.</summary>
    public DateTime Now => DateTime.SpecifyKind(time.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;

    /// <summary>Real time since the start. It never runs backwards and goes on while the app is paused.</summary>
    public TimeSpan Uptime => time.GetElapsedTime(start);

    /// <summary>How fast game time runs; 0 suspends everything but unscaled tweens.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since the start.</summary>
    public double GameTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    internal void Advance(float seconds)
    {
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        GameTime += DeltaTime;
    }
}
