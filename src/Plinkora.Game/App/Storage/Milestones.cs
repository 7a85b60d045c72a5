namespace Plinkora.Game.App.Storage;

/// <summary>Makes the milestone of a block value as it is before any offer.</summary>
public static class Milestones
{
    /// <summary>The block "512" is the first to have a milestone.</summary>
    public const int FirstExp = 9;

    const int DoubleUpCost = 20;

    // csharpier-ignore
    static readonly string[] milestoneText =
    [
        "Great Job!", "Fantastic!", "Amazing!", "Wonderful!", "Incredible!", "Stunning!", "Awesome!", "Marvelous!",
        "Splendid!", "Magnificent!", "Mad Skills!", "Perfect!", "Excellent!", "Brainy!", "Genius!", "Wizard!",
        "Exceptional!", "Spectacular!", "Electrifying!", "Dexterous!", "Majestic!", "Extraordinary!", "Mind-Boggling!",
        "Superhuman!", "Sumptuous!", "Transcendent!", "Brainiac!", "Unprecedented!", "Astronomical!", "Mastermind!",
        "Celestial!",
    ];

    public static IEnumerable<int> Exponents => Enumerable.Range(FirstExp, Constants.infinityExp - FirstExp + 1);

    public static bool Exists(int exp) => exp is >= FirstExp and <= Constants.infinityExp;

    /// <summary>Whether play could have stored the milestone.</summary>
    public static bool IsSound(MilestoneDef milestone) =>
        Exists(milestone.blockExp) && milestone is { offers: >= 0, availed: 0 or 1, reward: >= 0, duCost: >= 0 };

    public static MilestoneDef Of(int exp) =>
        new()
        {
            blockExp = exp,
            duCost = DoubleUpCost,
            offerMsg = milestoneText.ElementAtOrDefault(exp) ?? milestoneText[0],
        };
}
