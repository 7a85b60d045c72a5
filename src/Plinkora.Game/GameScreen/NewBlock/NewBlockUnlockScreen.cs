namespace Plinkora.Game.GameScreen.NewBlock;

public sealed record NewBlockUnlockScreenData
{
    public int eliminatedBlockExp;
    public int addedBockExp;
    public Action? onPop;
}
