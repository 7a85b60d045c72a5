namespace Plinkora.Tools.Kills;

/// <param name="Leaves">What the step does to the store, said as <paramref name="Holds"/> checks it.</param>
/// <param name="IsLevelUp">A kill during it may also leave the level-up paid without its video.</param>
/// <param name="Midway">Whether a store left by a kill inside it, given before and after, is a moment of its own.</param>
/// <param name="Shows">
/// Whether the screen tells the player that the step is done; from then on a kill has to leave what the step stores.
/// </param>
public sealed record Step(
    string Name,
    Action<GameDriver> Play,
    string Leaves = "",
    Func<Moment, Moment, Prices, bool>? Holds = null,
    bool IsLevelUp = false,
    Func<Moment, Moment, Moment, bool>? Midway = null,
    Func<GameDriver, bool>? Shows = null
)
{
    public static Step Setup(Action<GameDriver> plant) => new("a board made ready", plant);
}
