namespace Plinkora.Game.GameScreen.Effects;

/// <summary>The hammer's smash: a block bursts inside a shock wave of its colour.</summary>
public sealed class SmashAnim : Node
{
    readonly BlockDestroyAnimController burst = new();
    readonly Image wave = new(Shapes.Ring(14));

    public SmashAnim() => this.Hidden().With(wave, burst);

    public void runAnim(Block block, Color color, Action onCompletion)
    {
        (Active, WorldPosition, Scale) = (true, block.WorldPosition, block.Scale);
        (wave.Size, wave.Color) = (block.Size * 2.6f, color.Lighter(0.5f));
        wave.Animate(0.3f, 1, BlockDestroyAnimController.Seconds, ShowWave, Ease.OutCubic);
        ShowWave(0.3f);
        burst.sprite_runAnim(block, color).Then(() => Active = false).Then(onCompletion);
    }

    void ShowWave(float spread) => (wave.Scale, wave.Alpha) = (spread, 1 - spread);
}
