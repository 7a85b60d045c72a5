namespace Plinkora.Game.GameScreen.GameOver;

public sealed record PowerUpDestroyDialogData
{
    /// <summary>Told the chosen one of <see cref="PowerUpTypes"/>, or 0 for none.</summary>
    public Action<int>? onPop;
}
