namespace Plinkora.Game.Ui;

/// <summary>
/// What darkens the scene: a dialog's backdrop, a lesson's mask, the dimming around a power-up. The banner lies
/// outside the scene, and takes the darkness that they lay over its place.
/// </summary>
public sealed class Shades
{
    readonly List<Graphic> all = [];

    public static Shades OnStage => Stage.Current.Shared<Shades>();

    /// <summary>How dark the shades on the canvas make the given point, from 0 to 1.</summary>
    public float DarknessAt(Vector2 worldPoint)
    {
        var light = 1f;
        foreach (var shade in all)
            if (shade.IsLive && shade.ContainsWorldPoint(worldPoint))
                light *=
                    1
                    - shade.SelfAndAncestors().Aggregate(shade.Color.Opacity, (opacity, node) => opacity * node.Alpha);
        return 1 - light;
    }

    internal void Add(Graphic shade)
    {
        all.Add(shade);
        shade.Destroyed += () => all.Remove(shade);
    }
}

public static class ShadeMarking
{
    extension<T>(T graphic)
        where T : Graphic
    {
        /// <summary>Counts the graphic among the scene's <see cref="Shades"/> for as long as it lives.</summary>
        public T Shading()
        {
            Shades.OnStage.Add(graphic);
            return graphic;
        }
    }
}
