namespace Plinkora.Tools.Soak;

/// <summary>What one seed did, and what went wrong if anything did.</summary>
public sealed class SoakResult
{
    public TimeSpan Played { get; set; }

    public string? Failure { get; set; }

    public int PeakNodes { get; set; }

    public int PeakTweens { get; set; }

    /// <summary>How often each scene, screen and notable event came up.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    public void Count(string name) => Seen[name] = Seen.GetValueOrDefault(name) + 1;
}

/// <summary>The game has broken one of the soak's rules.</summary>
public sealed class SoakException(string message) : Exception(message);
