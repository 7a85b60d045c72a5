namespace Plinkora.Game.GameScreen.Popups;

/// <summary>A prompt that counts toward a target turn by turn, and fires on a later turn.</summary>
public abstract class PopupTask(string key, bool repeat, double target, Action onComplete)
{
    double count;

    public string key { get; } = key;

    public bool enableTask { get; private set; } = true;

    protected virtual bool Applies => true;

    /// <summary>Counts what a turn has added; or, when enough had been counted before it, fires if it may.</summary>
    public void OnTurn(double added, bool mayFire)
    {
        if (!enableTask || !Applies)
            return;
        if (count < target)
        {
            count += added;
        }
        else if (mayFire)
        {
            Restart(repeat);
            onComplete();
        }
    }

    /// <param name="newTarget">What to count to from now on; 0 keeps the old target.</param>
    public void Restart(bool enable, double newTarget = 0) =>
        (enableTask, count, target) = (enable, 0, newTarget > 0 ? newTarget : target);
}
