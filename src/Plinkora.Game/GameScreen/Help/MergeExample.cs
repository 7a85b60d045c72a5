namespace Plinkora.Game.GameScreen.Help;

/// <summary>A number of 2s, and the block that they merge into.</summary>
public sealed class MergeExample : Row
{
    public MergeExample(int count, float side)
        : base(8) =>
        this.With(Enumerable.Range(0, count).Select(_ => new BlockDummy(side)))
            .With(Kit.Icon(Icons.ChevronRight, side * 0.56f, Style.Muted), new BlockDummy(side, exp: count));
}
