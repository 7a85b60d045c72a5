namespace Plinkora.Game.GameScreen.Diamonds;

/// <summary>The curves along which diamonds fly and tags swing.</summary>
public static class FlightPaths
{
    /// <summary>The curve from one canvas point to another; the negative one swings out to the other side.</summary>
    public static Func<float, Vector2> getBezierPath(Vector2 sourcePos, Vector2 destPos, bool positive)
    {
        var side = new Vector2(positive ? 1 : -1, 1);
        var firstControl = new Vector2(destPos.X, sourcePos.Y) / 2;
        return Paths.Evenly(Paths.Bezier(sourcePos, firstControl * side, sourcePos * side, destPos));
    }

    /// <summary>A point of the curve from <paramref name="p0"/> to <paramref name="p2"/> that bends toward <paramref name="p1"/>.</summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    /// <summary>Forty points of a curve with a single bend, both of its ends included.</summary>
    public static Vector2[] getBezier(Vector2 pointA, Vector2 pointB, Vector2 controlPoint)
    {
        const int count = 40;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => CalculateBezierPoint(i / (count - 1f), pointA, controlPoint, pointB)),
        ];
    }

    /// <summary>Points of the parabola y = x² from right to left, 1 / <paramref name="div"/> apart on each side.</summary>
    public static Vector2[] setPoints(float originX, int totalPoints, float div)
    {
        var right = Enumerable.Range(1, totalPoints / 2).Select(k => (originX + k) / div).ToList();
        return [.. Enumerable.Reverse(right).Concat(right.Select(x => -x)).Select(x => new Vector2(x, x * x))];
    }
}
