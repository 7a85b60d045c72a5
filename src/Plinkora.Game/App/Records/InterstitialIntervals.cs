namespace Plinkora.Game.App.Records;

/// <summary>The pauses, in seconds, that interstitials keep.</summary>
public sealed class InterstitialIntervals
{
    public int adIntvlPlayTime = 120;
    public int adAfterInstallSec = 120;
    public int adAfterBGSec = 180;
    public int adBreakIntvl = 340;
    public int adIntvNewBlockOpen = 120;
}
