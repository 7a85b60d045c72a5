namespace Plinkora.Engine.Tweens;

/// <summary>What a step can be added to: a node starts a new tween, a tween grows longer.</summary>
public interface ITweenable
{
    Tween Chain();
}

/// <summary>
/// Steps that run one after another on behalf of a node, and end with it. Each step takes its starting value when
/// its turn comes, and time left over from one step goes to the next, so the frame rate never shows.
/// </summary>
public sealed class Tween : ITweenable
{
    // Sixty frames of 1/60 s must add up to a second despite rounding.
    const double Tolerance = 1e-5;

    readonly List<TweenStep> steps = [];
    int index;
    bool stepBegun;
    double elapsed;
    int loopLength;
    int passes = 1;
    int pass;
    bool pingPong;

    internal Tween(Node owner, double headStart, bool unscaled) =>
        (Owner, elapsed, HasUnscaledHeadStart) = (owner, headStart, unscaled);

    public Node Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool IsUnscaled { get; private set; }

    /// <summary>Time that has passed beyond the step that is just ending.</summary>
    internal double Surplus => elapsed;

    bool HasUnscaledHeadStart { get; }

    bool IsLooping => index < loopLength;

    bool IsReturning => pingPong && IsLooping && pass % 2 == 1;

    /// <summary>Stops where it is. No later step and no completion runs.</summary>
    public void Cancel()
    {
        IsRunning = false;
        Owner.Forget(this);
    }

    /// <summary>Runs on real time, also while game time is suspended.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs the action when the steps so far are done.</summary>
    public Tween Then(Action? action) => action is null ? this : Append(new CallStep(action));

    /// <summary>Plays the steps so far again and again from the same starting values; for ever unless counted.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        if (steps.TrueForAll(step => step.Duration <= 0))
            throw new InvalidOperationException("A loop must take time.");
        (loopLength, passes) = (steps.Count, times);
        return this;
    }

    /// <summary>Plays the steps so far there and back; for ever unless the round trips are counted.</summary>
    public Tween PingPong(int roundTrips = int.MaxValue / 2)
    {
        pingPong = true;
        return Loop(roundTrips * 2);
    }

    Tween ITweenable.Chain() => this;

    internal Tween Append(TweenStep step)
    {
        steps.Add(step);
        return this;
    }

    internal void Advance(float deltaTime)
    {
        if (index == 0 && pass == 0 && !stepBegun && HasUnscaledHeadStart != IsUnscaled)
            elapsed = 0;
        elapsed += deltaTime;
        while (IsRunning && index < steps.Count)
        {
            var step = steps[IsReturning ? loopLength - 1 - index : index];
            if (!stepBegun && (pass == 0 || !IsLooping))
                step.Begin();
            stepBegun = true;
            if (elapsed < step.Duration - Tolerance)
            {
                var t = (float)Math.Max(elapsed / step.Duration, 0);
                step.Show(IsReturning ? 1 - t : t);
                return;
            }
            elapsed -= step.Duration;
            stepBegun = false;
            step.Show(IsReturning ? 0 : 1);
            switch (step.Finish())
            {
                case StepResult.AgainNextFrame:
                    elapsed = 0;
                    return;
                case StepResult.Done when ++index == loopLength && ++pass < passes:
                    index = 0;
                    break;
            }
        }
        Cancel();
    }
}
