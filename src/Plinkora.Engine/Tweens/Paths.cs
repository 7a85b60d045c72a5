namespace Plinkora.Engine.Tweens;

/// <summary>Curves to move along, each as a function from progress to a point.</summary>
public static class Paths
{
    public static Func<float, Vector2> Bezier(Vector2 start, Vector2 startControl, Vector2 endControl, Vector2 end) =>
        t =>
        {
            var u = 1 - t;
            return u * u * u * start + 3 * u * t * (u * startControl + t * endControl) + t * t * t * end;
        };

    /// <summary>Straight lines through the points, each leg taking the same time.</summary>
    public static Func<float, Vector2> Through(params Vector2[] points) =>
        t =>
        {
            var along = t * (points.Length - 1);
            var leg = Math.Clamp((int)along, 0, points.Length - 2);
            return Vector2.Lerp(points[leg], points[leg + 1], along - leg);
        };
}
