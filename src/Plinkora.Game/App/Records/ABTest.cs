namespace Plinkora.Game.App.Records;

/// <summary>The A/B test that the feature configuration announces. It runs while <paramref name="isActive"/> is above 0.</summary>
public sealed record ABTest(int isActive, string ABTestName, string Country);
