namespace Plinkora.Game.Ui;

/// <summary>Faint rays behind a prize. They turn slowly for as long as they are live.</summary>
public sealed class Sunburst : Node
{
    static readonly Sprite Rays = Shapes.Sunburst(14);

    readonly Image rays;
    readonly float secondsPerTurn;

    public Sunburst(float size, Color color, float secondsPerTurn = 10)
    {
        this.secondsPerTurn = secondsPerTurn;
        rays = Add(new Image(Rays).Sized(size));
        Color = color;
    }

    public Color Color
    {
        set => rays.Color = value.WithAlpha(0.5f);
    }

    protected override void OnEnable() => rays.RotateBy(-360, secondsPerTurn).Loop();

    protected override void OnDisable() => rays.CancelTweens();
}
