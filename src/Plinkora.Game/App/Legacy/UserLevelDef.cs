namespace Plinkora.Game.App.Legacy;

/// <summary>The score range of a level in the legacy database.</summary>
public sealed record UserLevelDef
{
    public int id { get; set; }
    public int startScore { get; set; }
    public int endScore { get; set; }
}
