namespace Plinkora.Game.Board;

/// <summary>The scene in which the game is played, from back to front.</summary>
public sealed class BoardScene : GameScene
{
    readonly GameCore board;
    readonly GameUIManager display;

    public BoardScene()
    {
        var background = World.Add(new Image().Named("Background").Stretched());
        board = World.Add(new GameCore(background));
        World.Add(new InAppReviewAndroid());
        display = World.Add(new GameUIManager(board));
        World.Add(board.powerupsCanvas);
        World.Add(new TutorialManager(board));
    }

    public override bool AllowsBanner => board.showBannerStatus;

    // The board holds the only band between the top bar and the buttons below it, and its lowest row is the last to fill.
    // While the next goal's card stands over the board, its call to tap lies on that row, and the dimmed top row is free.
    public override float ToastY => display.IsStartScreenShowing ? board.TopRowY : board.LowestRowY;

    protected override void OnStart() => SoundController.instance.playMusic();
}
