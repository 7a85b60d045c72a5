namespace Plinkora.Game.Meta.Rating;

/// <summary>The question that every rating begins with.</summary>
public sealed class StarPrompt : Column
{
    /// <param name="onStars">Hears which star was tapped, from 1.</param>
    public StarPrompt(Action<int> onStars, Action onDecline)
        : base(gap: 40)
    {
        Row = new StarRow(onStars);
        this.With(
            Kit.Picture(Art.AppIcon, 200),
            Kit.Heading($"Enjoying {Constants.AppName}?"),
            Kit.Paragraph("Tap a star to rate the game."),
            Row,
            new TextButton("Not now", onDecline)
        );
    }

    public StarRow Row { get; }
}
