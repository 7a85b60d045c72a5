/*
 * One run places the node over the block and starts wave and burst together for the same 0.45
 * seconds; the end of the burst hides both and calls back.
 */
namespace Plinkora.Game.GameScreen.Effects;

/// <summary>The hammer's smash: a block bursts inside a shock wave of its colour.</summary>
public sealed class SmashAnim : Node
{
    readonly BlockDestroyAnimController burst = new();
    readonly Image wave = new(Shapes.Ring(14));
    Action? onCompAction;

    public SmashAnim() => this.Hidden().With(wave, burst);

    public void runAnim(Block block, Color color, Action onCompletion)
    {
        (Active, WorldPosition, Scale, onCompAction) = (true, block.WorldPosition, block.Scale, onCompletion);
        (wave.Size, wave.Color) = (block.Size * 2.6f, color.Lighter(0.5f));
        wave.Animate(0.3f, 1, BlockDestroyAnimController.Seconds, ShowWave, Ease.OutCubic);
        // Sets scale 0.3 and alpha 0.7 at once, in place of the scale 1 and alpha 0 that a
        // finished run leaves behind.
        ShowWave(0.3f);
        burst.sprite_runAnim(block, color).Then(OnSmashAnimCompEvent);
    }

    void OnSmashAnimCompEvent()
    {
        // Hidden before the callback, so a run started from within it stays visible.
        Active = false;
        onCompAction?.Invoke();
    }

    void ShowWave(float spread) => (wave.Scale, wave.Alpha) = (spread, 1 - spread);
}
