namespace Plinkora.Game.App.Records;

/// <summary>The A/B test that attribution events name.</summary>
public sealed class ABTest_Config
{
    public string abTestName = "";
    public string abTestData = "";
    public int status = Status.NO;
}
