namespace Plinkora.Game.Meta.Levels;

/// <summary>The player's picture on a pin, which stands on the current level.</summary>
public sealed class PlayerMarker : Button
{
    const float Diameter = 136;
    const float Reach = 176;

    /// <summary>The angle that keeps the pin clear of the next level.</summary>
    const float ClearDegrees = 54;

    /// <param name="toNext">The way to the next level, which the pin leans away from; zero when the page has none.</param>
    public PlayerMarker(int level, Vector2 toNext, Action onClick)
        : base(onClick)
    {
        IsSilent = true;
        var bearing = float.RadiansToDegrees(MathF.Atan2(toNext.X, toNext.Y));
        var lean = MathF.Sign(bearing) * MathF.Max(ClearDegrees - MathF.Abs(bearing), 0);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(lean));
        var upward = new Vector2(-sin, cos);
        this.Named("Player").Sized(Diameter).Position = upward * Reach + new Vector2(0, 8);

        var tip = new Image(Shapes.Rounded(6), Style.Text) { Rotation = 45 + lean, Position = upward * -50 };
        var profileImage = new PlayerPicture(Diameter - 16);
        profileImage.Show(Globals.userProfile);
        Face.With(tip.Sized(64), new Image(Shapes.Pill, Style.Text).Stretched(), profileImage);
        if (level == Stages.LastLevel)
            return;
        var profileText = Kit.Counter("Level", 28).Tinted(Style.InkOn(Style.Gold));
        Face.Add(new Image(Shapes.Pill, Style.Gold).Sized(112, 44).At(0, 76).With(profileText));
    }
}
