namespace Plinkora.Game.GameScreen.Help;

public sealed record PowerupsHelpScreenData
{
    public Action? onPop;
}
