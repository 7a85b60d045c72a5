using System.Text.RegularExpressions;

namespace Plinkora.Game.Meta.Economy;

/// <summary>Reads the configured reward definitions and gives them the economy's amounts.</summary>
public static partial class RewardCatalog
{
    /// <summary>The number after the first plus sign; in a message without one, the number that it starts with.</summary>
    [GeneratedRegex(@"(?<=^[^+]*\+ *)[0-9]+|^[0-9]+(?=[^+]*$)")]
    private static partial Regex Amount { get; }

    /// <summary>The reward of one of <see cref="RewardTypes"/>; none when the list lacks it or cannot be read.</summary>
    public static RewardDef? Find(string? definitions, int type, PriceList prices)
    {
        if (Json.TryRead<List<RewardDef?>>(definitions)?.Find(entry => entry?.type == type) is not { } reward)
            return null;
        reward.hints = type switch
        {
            RewardTypes.SHARE => prices.ShareReward,
            RewardTypes.VIDEOAD => prices.VideoReward,
            _ => reward.hints,
        };
        if (Amount.Match(reward.msg) is { Success: true } written)
            reward.msg = Regex.Replace(reward.msg, $"(?<![0-9]){written.Value}(?![0-9])", $"{reward.hints}");
        return reward;
    }
}
