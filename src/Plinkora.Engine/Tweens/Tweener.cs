namespace Plinkora.Engine.Tweens;

/// <summary>Advances every tween of a stage once a frame, oldest first.</summary>
public sealed class Tweener(Stage stage)
{
    readonly List<Tween> tweens = [];
    Tween? advancing;

    public int Count => tweens.Count(tween => tween.IsRunning);

    public void CancelAll() => tweens.ForEach(tween => tween.Cancel());

    /// <summary>A tween that another's completion starts inherits its surplus time, so that chains do not drift.</summary>
    internal Tween Start(Node owner)
    {
        var tween = new Tween(owner, advancing?.Surplus ?? 0, advancing?.IsUnscaled ?? false);
        tweens.Add(tween);
        return tween;
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            advancing = tweens[i];
            if (advancing.IsRunning && (advancing.IsUnscaled || stage.Clock.TimeScale > 0))
                stage.Guard(advancing, Step);
        }
        advancing = null;
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Step(Tween tween)
    {
        var clock = tween.Owner.Stage.Clock;
        try
        {
            tween.Advance(tween.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
        }
        catch
        {
            tween.Cancel();
            throw;
        }
    }
}
