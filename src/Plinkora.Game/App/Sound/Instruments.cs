namespace Plinkora.Game.App.Sound;

/// <summary>The few instruments that all of the game's sounds are played on.</summary>
static class Instruments
{
    public static readonly Timbre Marimba = new(0.004f, new(1, 1, 5), new(2, 0.18f, 9), new(4, 0.2f, 20))
    {
        Echo = 0.1f,
    };

    public static readonly Timbre Bell = new(
        0.005f,
        new(1, 1, 4),
        new(2, 0.25f, 6),
        new(3, 0.08f, 9),
        new(4.2f, 0.04f, 16)
    )
    {
        Echo = 0.18f,
    };

    public static readonly Timbre Keys = new(0.012f, new(1, 1, 3), new(2, 0.3f, 5), new(3, 0.1f, 8)) { Echo = 0.16f };

    // The two close sines beat slowly against each other, which keeps a held chord alive.
    public static readonly Timbre Pad = new(0.9f, new(1, 1, 0.5f), new(1.003f, 0.35f, 0.5f), new(2, 0.16f, 1));

    public static readonly Timbre Bubble = new(0.004f, new(1, 1, 4), new(2, 0.12f, 8));

    public static readonly Timbre Knock = new(0.003f, new(1, 1, 5), new(2.3f, 0.45f, 9)) { Noise = 0.15f };

    public static readonly Timbre Burst = new(0.004f) { Noise = 1 };

    public static readonly Timbre Whoosh = new(0.09f) { Noise = 1 };
}
