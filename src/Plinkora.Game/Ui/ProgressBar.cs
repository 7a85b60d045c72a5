/*
 * Setting Value clamps it, then shows and resizes the fill inside the track.
 */
namespace Plinkora.Game.Ui;

/// <summary>A track that fills from the left.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(float width, float height = 24)
        : base(Shapes.Pill, Style.Sunken)
    {
        this.Sized(width, height);
        Fill = Add(new Image(Shapes.Pill, Style.Green).Sized(0, height).Pinned(Anchor.Left).Hidden());
    }

    public Image Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Fill.Active = field > 0;
            // Starts from Height so that the pill keeps its round ends: a 300 by 24 bar at 0.5
            // fills 162.
            Fill.Width = float.Lerp(Height, Width, field);
        }
    }
}
