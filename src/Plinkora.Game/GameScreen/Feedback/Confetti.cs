/*
 * Play gives both cannons the same paper and palette but mirrored directions, then fires them
 * together with one sound.
 */
namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>Two cannons at the sides of the board that fire paper in the colours of the blocks.</summary>
public sealed class Confetti : Node
{
    const int Colors = 10;
    const float Tilt = 22;

    static readonly ParticleStyle Paper = new()
    {
        Burst = 70,
        Rate = 90,
        Duration = 0.4f,
        Lifetime = (2.4f, 3.6f),
        Speed = (1200, 4200),
        Spread = 44,
        Gravity = 1100,
        Drag = 2.6f,
        Size = (20, 36),
        Aspect = 0.6f,
        Rotation = (0, 360),
        Spin = (-300, 300),
        Flutter = (0.8f, 2.4f),
    };

    /// <summary>
    /// The seeds differ, so the two sides do not draw the same random sequence.
    /// </summary>
    readonly ParticleSystem left = new ParticleSystem(Paper, seed: 1).At(-Canvas.Width / 2, -420);
    readonly ParticleSystem right = new ParticleSystem(Paper, seed: 2).At(Canvas.Width / 2, -420);

    public Confetti() => this.With(left, right);

    /// <summary>
    /// Asks only the left cannon, which Play starts together with the right.
    /// </summary>
    public bool IsPlaying => left.IsPlaying;

    public void Play()
    {
        // Read at each Play, so the paper takes the colours that ThemeManager gives for exponents
        // 1 to 10 at that moment.
        Color[] palette = [.. Enumerable.Range(1, Colors).Select(exp => ThemeManager.GetBlockTheme(exp).bgColor)];
        // Copies the shared style, which stays unchanged; the directions become 68 and 112,
        // mirrored about 90.
        left.Style = Paper with { Palette = palette, Direction = 90 - Tilt };
        right.Style = Paper with { Palette = palette, Direction = 90 + Tilt };
        left.Play();
        right.Play();
        SoundController.instance.playConfettiSfx();
    }
}
