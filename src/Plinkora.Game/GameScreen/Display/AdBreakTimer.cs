namespace Plinkora.Game.GameScreen.Display;

/// <summary>Asks every fifteen seconds of play whether an ad break is due. Time in the background does not count.</summary>
public sealed class AdBreakTimer : Node
{
    const float timeDelay = 0.2f;
    const double CheckSeconds = 15;

    TimeSpan lastTime;
    bool isPaused;

    /// <summary>Seconds of play since the last check.</summary>
    public double adBreakTimeCounter { get; private set; }

    /// <summary>What the last check answered.</summary>
    public bool doShowAdbreak { get; private set; }

    public void updateGamePlayTime()
    {
        CancelTweens();
        lastTime = Clock.Uptime;
        this.Every(timeDelay, Count);
    }

    public void Reset() => (doShowAdbreak, adBreakTimeCounter, lastTime) = (false, 0, Clock.Uptime);

    protected override void OnPause() => isPaused = true;

    protected override void OnResume()
    {
        isPaused = false;
        Reset();
    }

    void Count()
    {
        if (isPaused)
            return;
        adBreakTimeCounter += (Clock.Uptime - lastTime).TotalSeconds;
        lastTime = Clock.Uptime;
        if (adBreakTimeCounter < CheckSeconds)
            return;
        adBreakTimeCounter = 0;
        doShowAdbreak = AdsManager.instance.doShowIntersialForGame(AdPlacements.OnAdBreak);
    }
}
