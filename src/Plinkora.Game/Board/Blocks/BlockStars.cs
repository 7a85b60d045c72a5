/*
 * Builds its sparkles once from a table and leaves them switched off until started, with Active
 * doubling as the sign that they are running.
 */
namespace Plinkora.Game.Board.Blocks;

/// <summary>The sparkles that twinkle on a game's highest block.</summary>
public sealed class BlockStars : Node
{
    static readonly (Vector2 Place, float Side, float HalfPeriod)[] Stars =
    [
        (new(0.16f, 0.8f), 30, 0.7f),
        (new(0.85f, 0.76f), 22, 0.95f),
        (new(0.82f, 0.22f), 32, 0.8f),
        (new(0.2f, 0.2f), 18, 1.15f),
    ];

    public BlockStars()
    {
        Active = false;
        foreach (var (place, side, _) in Stars)
            Add(new Image(Art.Sparkle).Sized(side).AnchoredTo(place));
    }

    public void startStarsAnim()
    {
        // Already twinkling, so the loops are not started twice.
        if (Active)
            return;
        (Active, Alpha) = (true, 1);
        // Pairs by position, which holds because the constructor adds the children in table order.
        foreach (var (star, look) in Children.Zip(Stars))
        {
            star.Scale = 1;
            // HalfPeriod is one way only: at 0.7 a sparkle shrinks for 0.7 seconds and grows for
            // another 0.7.
            star.ScaleTo(0, look.HalfPeriod, Ease.InSine).PingPong();
        }
    }

    public void FadeAfter(float seconds) => this.Wait(seconds).FadeTo(0, 0.33f).Then(stopStarsAnim);

    public void stopStarsAnim()
    {
        CancelTweensBelow();
        Active = false;
    }
}
