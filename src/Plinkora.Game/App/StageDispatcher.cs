namespace Plinkora.Game.App;

/// <summary>Lends a stage's threads and time to the outside services.</summary>
public sealed class StageDispatcher(Stage stage) : IDispatcher
{
    public void RunInBackground(Action work) => stage.Host.RunDetached(work);

    public void Post(Action action) => stage.Post(action);

    public void PostAfter(TimeSpan delay, Action action) =>
        stage.Overlay.After((float)delay.TotalSeconds, action).Unscaled();
}
