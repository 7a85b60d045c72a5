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

    /// <summary>The same curve, travelled at a constant speed.</summary>
    public static Func<float, Vector2> Evenly(Func<float, Vector2> path)
    {
        const int Legs = 32;
        var travelled = new float[Legs + 1];
        for (var i = 1; i <= Legs; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(path((i - 1f) / Legs), path((float)i / Legs));
        return t =>
        {
            var distance = t * travelled[Legs];
            var leg = 0;
            while (leg < Legs - 1 && travelled[leg + 1] < distance)
                leg++;
            var length = travelled[leg + 1] - travelled[leg];
            return path((leg + (length > 0 ? (distance - travelled[leg]) / length : 0)) / Legs);
        };
    }

    /// <summary>Straight lines through the points, each leg taking the same time.</summary>
    public static Func<float, Vector2> Through(params Vector2[] points) =>
        t =>
        {
            var along = t * (points.Length - 1);
            var leg = Math.Clamp((int)along, 0, points.Length - 2);
            return Vector2.Lerp(points[leg], points[leg + 1], along - leg);
        };
}
