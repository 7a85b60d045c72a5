namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>The road's look: in shade where it lies ahead of the player, sunlit where they have been.</summary>
public static class RoadArt
{
    const float Kerb = 9;
    const float StudSpacing = 44;

    static readonly Color Sand = Color.Hex(0xE8CF9C);

    /// <summary>The road as it lies ahead. It is drawn from the page's origin.</summary>
    public static Sprite Bed(Road road) =>
        new PaintedSprite(
            (painter, _, _) =>
            {
                using var line = road.Trace(road.Length);
                painter.Canvas.DrawPath(line, painter.Stroke(Color.White.WithAlpha(0.2f), Road.Breadth));
                painter.Canvas.DrawPath(
                    line,
                    painter.Stroke(Color.Hex(0x10101E).WithAlpha(0.62f), Road.Breadth - 2 * Kerb)
                );
            }
        );

    /// <summary>Lights the road up to a distance, and marks the middle of all of it.</summary>
    public static void PaintTrail(Painter painter, Road road, float travelled)
    {
        if (travelled > 0)
        {
            using var line = road.Trace(travelled);
            painter.Canvas.DrawPath(line, painter.Stroke(Sand.Darker(0.22f), Road.Breadth));
            painter.Canvas.DrawPath(line, painter.Stroke(Sand, Road.Breadth - 2 * Kerb));
        }
        var studs = (int)(road.Length / StudSpacing);
        for (var stud = 0; stud < studs; stud++)
        {
            var distance = (stud + 0.5f) * road.Length / studs;
            var point = road.PointAt(distance);
            var color = distance < travelled ? Sand.Darker(0.3f) : Color.White.WithAlpha(0.25f);
            painter.Canvas.DrawCircle(point.X, -point.Y, 7, painter.Fill(color));
        }
    }
}
