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
}
