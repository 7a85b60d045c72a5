/*
 * Units of work that Tween.Advance drives: Begin takes a start value, Show displays progress, and
 * Finish tells whether to move on. A step of zero duration reaches Finish in the same pass, which
 * is how calls and routines run.
 */
namespace Plinkora.Engine.Tweens;

enum StepResult
{
    Done,
    Again,
    AgainNextFrame,
}

/// <summary>One stretch of a tween. On its own it only lets time pass.</summary>
class TweenStep(float duration)
{
    public float Duration { get; protected set; } = MathF.Max(duration, 0);

    public virtual void Begin() { }

    public virtual void Show(float t) { }

    public virtual StepResult Finish() => StepResult.Done;
}

sealed class CallStep(Action action) : TweenStep(0)
{
    public override StepResult Finish()
    {
        action();
        return StepResult.Done;
    }
}

sealed class ValueStep<T>(Func<T> read, Action<T, float> show, float duration, Easing? ease) : TweenStep(duration)
    where T : struct
{
    T start;

    /// <summary>
    /// Skipped on later passes of a loop, so each replays from the same start.
    /// </summary>
    public override void Begin() => start = read();

    public override void Show(float t) => show(start, ease?.Invoke(t) ?? t);
}

sealed class RoutineStep(IEnumerator<float> routine) : TweenStep(0)
{
    /// <summary>Runs the routine up to its next wait.</summary>
    public override StepResult Finish()
    {
        if (!routine.MoveNext())
            return StepResult.Done;
        // The yielded wait becomes this step's new length, and surplus time counts toward it; 0
        // drops the surplus until the next frame.
        Duration = MathF.Max(routine.Current, 0);
        return Duration > 0 ? StepResult.Again : StepResult.AgainNextFrame;
    }
}
