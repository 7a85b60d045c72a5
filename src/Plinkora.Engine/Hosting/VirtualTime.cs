namespace Plinkora.Engine.Hosting;

/// <summary>Time that passes only when told to. Its local zone is UTC.</summary>
public sealed class VirtualTime(DateTime now) : TimeProvider
{
    long elapsedTicks;

    /// <summary>The wall clock. Setting it is the player changing the date: the monotonic clock does not move.</summary>
    public DateTime Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        Now += time;
        elapsedTicks += time.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;
}
