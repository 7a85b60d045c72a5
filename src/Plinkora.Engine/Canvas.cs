namespace Plinkora.Engine;

/// <summary>The fixed space that everything is laid out in: origin at the centre, y up.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 120;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 FromWorldUnits(float x, float y) => new Vector2(x, y) * WorldUnit;

    /// <summary>
    /// How many pixels a canvas unit of a large painted picture needs on a display of the given pixel scale: as many as
    /// it shows, and never more than at the canvas's own size. That size also serves before the first drawing, when the
    /// display is not known yet.
    /// </summary>
    public static float PaintingScale(float pixelScale) => pixelScale is > 0 and < 1 ? pixelScale : 1;
}
