using SkiaSharp;

namespace Plinkora.Engine.Text;

/// <summary>How a stretch of text is set. Lengths are in canvas units, before any shrinking.</summary>
sealed record TextStyle(float Size, FontWeight Weight)
{
    public bool TabularFigures { get; init; }

    /// <summary>Extra room for each letter, in em.</summary>
    public float Tracking { get; init; }

    /// <summary>How far the text sits above the baseline.</summary>
    public float Rise { get; init; }

    /// <summary>The width given to every character, or 0 for each its own.</summary>
    public float Pitch { get; init; }

    /// <summary>The left margin of lines that begin in this style: a length plus a share of the box's width.</summary>
    public (float Length, float Share) Indent { get; init; }

    /// <summary>Takes the place of the label's colour.</summary>
    public SKColor? Color { get; init; }
}
