namespace Plinkora.Game.GameScreen.Help;

public sealed record PlayHelpScreenData
{
    public Action? onPop;
}
