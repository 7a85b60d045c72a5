namespace Plinkora.Game.App.Records;

/// <summary>One row of the remote schedule of ads by level.</summary>
public sealed record LEAD(int id, int fromLevel, int toLevel, int minLevel, int maxLevel, int minTime, string? adType);
