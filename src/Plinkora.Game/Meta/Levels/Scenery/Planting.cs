namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>A prop in its place on a page.</summary>
/// <param name="Size">Its height; it is about as wide.</param>
/// <param name="Variety">From 0 to 1, to tell it from others of its kind.</param>
public readonly record struct Planted(Prop Prop, Vector2 Foot, float Size, float Variety)
{
    public Vector2 Middle => Foot + new Vector2(0, Size * 0.4f);

    public float Reach => Size * (Prop is Prop.Mountain or Prop.Mesa or Prop.Pond ? 0.58f : 0.4f);
}

/// <summary>Chooses where a stage's props stand: clear of the road and of each other, and the same every time.</summary>
public sealed class Planting
{
    /// <summary>The last stage's land ends here, under the sky.</summary>
    public const float Horizon = 1560;

    /// <summary>What is kept free on either side of the road's middle, for the level buttons.</summary>
    const float Verge = 100;
    const float SignHalfWidth = 200;
    const float SignHalfHeight = 110;
    const int Tries = 60;

    readonly List<Planted> planted = [];
    readonly Random random;
    readonly int stage;

    Planting(int stage) => (this.stage, random) = (stage, new Random(stage));

    float Top => stage == Stages.Count ? Horizon - 100 : Road.PageHeight - 60;

    /// <summary>From the farthest to the nearest.</summary>
    public static IEnumerable<Planted> Of(int stage)
    {
        var (planting, land) = (new Planting(stage), Land.Of(stage));
        planting.SpaceOut(land.Landmarks);
        planting.LineWithLanterns();
        planting.Scatter(land.Growth, 54, 130, 200);
        planting.Scatter([Prop.Tuft, Prop.Flower, Prop.Tuft], 70, 30, 44);
        return planting.planted.OrderByDescending(prop => prop.Foot.Y);
    }

    float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Each stands whole in view, in a stretch of the page of its own.</summary>
    void SpaceOut(Prop[] landmarks)
    {
        var stretch = Top / landmarks.Length;
        foreach (var (i, kind) in landmarks.Index())
        {
            var size = Any(250, 320);
            Plant(kind, size, (Canvas.Width - size) / 2, i * stretch, (i + 1) * stretch);
        }
    }

    void Scatter(Prop[] kinds, int count, float smallest, float largest)
    {
        for (var i = 0; i < count; i++)
        {
            var kind = kinds[i % kinds.Length];
            var size = Any(smallest, largest) * (kind is Prop.Rock or Prop.Toadstool ? 0.5f : 1);
            Plant(kind, size, Canvas.Width / 2, 0, Top);
        }
    }

    /// <summary>Looks for a free spot in an area, and leaves the prop out when it finds none.</summary>
    void Plant(Prop kind, float size, float halfWidth, float low, float high)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var prop = new Planted(kind, new(Any(-halfWidth, halfWidth), Any(low + 24, high)), size, Any(0, 1));
            if (!IsClearOfProps(prop) || !IsClearOfRoad(prop))
                continue;
            planted.Add(prop);
            return;
        }
    }

    void LineWithLanterns()
    {
        var road = Road.Of(stage);
        for (var stop = 0; stop < Stages.LevelCountOf(stage) - 1; stop += 2)
        {
            var distance = road.DistanceOf(stop + 0.5f);
            var ahead = Vector2.Normalize(road.PointAt(distance + 20) - road.PointAt(distance));
            var aside = new Vector2(ahead.Y, -ahead.X) * (ahead.X > 0 ? -1 : 1);
            var lantern = new Planted(Prop.Lantern, road.PointAt(distance) + aside * (Road.Breadth / 2 + 28), 96, 0);
            if (IsClearOfProps(lantern))
                planted.Add(lantern);
        }
    }

    bool IsClearOfRoad(Planted prop)
    {
        var fromGate = Vector2.Abs(prop.Middle - new Vector2(0, Road.GateY));
        var hidesGate = fromGate.X < SignHalfWidth + prop.Reach && fromGate.Y < SignHalfHeight + prop.Reach * 1.5f;
        return !hidesGate && Road.Of(stage).DistanceTo(prop.Middle) > Verge + prop.Reach;
    }

    bool IsClearOfProps(Planted prop) =>
        planted.TrueForAll(other =>
        {
            var mayHuddle = other.Prop == prop.Prop && prop.Prop is Prop.Tree or Prop.Pine;
            return Vector2.Distance(prop.Middle, other.Middle)
                > (prop.Reach + other.Reach) * (mayHuddle ? 0.7f : 1.05f);
        });
}
