namespace Plinkora.Game.Meta.Rating;

/// <summary>Five stars to tap, lit from the left.</summary>
public sealed class StarRow : Row
{
    public const int Most = 5;

    readonly List<Image> stars = [];

    /// <param name="onTap">Hears which star was tapped, from 1.</param>
    public StarRow(Action<int>? onTap = null, float size = 120)
        : base(gap: size / 5)
    {
        foreach (var number in Enumerable.Range(1, Most))
        {
            var button = Add(new Button(() => onTap?.Invoke(number)).Named($"Star {number}").Sized(size));
            stars.Add(button.Face.Add(Kit.Icon(Art.Star, size * 0.9f, Style.Line)));
        }
    }

    /// <summary>How many are lit.</summary>
    public int Stars
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in stars.Index())
                star.Color = index < value ? Style.Gold : Style.Line;
        }
    }
}
