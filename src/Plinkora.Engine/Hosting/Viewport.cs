namespace Plinkora.Engine.Hosting;

/// <summary>Where the canvas sits in a window of the given size: centred, and as large as fits.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Window units per canvas unit.</summary>
    public float Scale => MathF.Min(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>The canvas point under a window point, which is counted from the top left.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2(x - Width / 2, Height / 2 - y) / Scale;

    public Vector2 ToWindow(Vector2 point) => new(Width / 2 + point.X * Scale, Height / 2 - point.Y * Scale);
}
