namespace Plinkora.Game.GameScreen.Feedback;

/// <summary>A gain that floats away from the point of the canvas where it was made, in one of three manners.</summary>
public sealed class ScoreAnim : Node
{
    const float Frame = Motion.Frame;
    const float DriftSeconds = 54 * Frame;
    const float DriftHeight = 180;
    const int Digits = 6;

    readonly Label addedScoreText = Kit.Counter(fontSize: Style.HeadingSize).Hidden();

    public ScoreAnim() => Add(addedScoreText);

    public bool isFree => !addedScoreText.Active;

    /// <summary>Sinks while it fades in and out.</summary>
    /// <param name="multi">Stretches the time.</param>
    public void runScoreAnim(BigInteger score, Vector2 pos, float multi)
    {
        var (delayTime, time) = (Frame * multi, 50 * Frame * multi);
        Begin(score, pos);
        addedScoreText.Wait(delayTime).MoveBy(new Vector2(0, -300), time);
        addedScoreText.Wait(delayTime).FadeTo(1, time / 4).FadeTo(0, time).Then(End);
    }

    /// <summary>Pops up, and rises toward the middle of the board.</summary>
    public void runScoreAnim2(BigInteger score, Vector2 pos) =>
        PopAndDrift(score, pos, new Vector2(-80 * MathF.Sign(pos.X), DriftHeight), DriftSeconds);

    /// <summary>Pops up, and sinks.</summary>
    /// <param name="multi">Stretches the time of the sinking.</param>
    public void runScoreAnim3(BigInteger score, Vector2 pos, float multi) =>
        PopAndDrift(score, pos, new Vector2(0, -DriftHeight), DriftSeconds * multi);

    void PopAndDrift(BigInteger score, Vector2 pos, Vector2 drift, float seconds)
    {
        Begin(score, pos);
        addedScoreText.At(0, -80).Scale = 0.5f;
        addedScoreText.FadeTo(1, 8 * Frame);
        addedScoreText
            .Wait(5 * Frame)
            .ScaleTo(1.1f, 4 * Frame)
            .ScaleTo(0.9f, 3 * Frame)
            .ScaleTo(1, 3 * Frame)
            .MoveBy(drift, seconds)
            .Animate(1, 0, 10 * Frame, left => addedScoreText.Scale = addedScoreText.Alpha = left)
            .Then(End);
    }

    void Begin(BigInteger score, Vector2 pos)
    {
        WorldPosition = pos;
        addedScoreText.CancelTweens();
        addedScoreText.At(0, 0).Text = $"+{AbbreviationUtility.AbbreviateScore(score, Digits)}";
        (addedScoreText.Active, addedScoreText.Alpha, addedScoreText.Scale) = (true, 0, 1);
    }

    void End() => addedScoreText.Active = false;
}
