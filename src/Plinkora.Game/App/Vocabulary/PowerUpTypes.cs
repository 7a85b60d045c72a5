namespace Plinkora.Game.App.Vocabulary;

/// <summary>The power-up ids shared by the display, the economy and the board.</summary>
public static class PowerUpTypes
{
    public const int NON = 0;
    public const int HAMMER = 100;
    public const int SWAP = 200;
    public const int UNDO = 300;
    public const int BOMB = 400;
    public const int BLOCK_2X = 500;
    public const int MISSILE = 600;
    public const int DELETE = 700;
    public const int NEXTBLOCK = 800;
    public const int ARROWMISSIL = 900;
}
