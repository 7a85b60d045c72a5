/*
 * Builds the node tree of the board, turns cells into canvas positions and repaints it all when
 * the theme changes. Cell geometry comes from the layout, and getBlockTargetPosition carries it
 * through the board image to the canvas, which is where shots, the ghost and rising blocks get
 * their targets. setupGame sizes the panel and hangs everything under gameBoardRect. ApplyTheme
 * then colours panel, docks, lanes and blocks, and ends by matching the ghost and the lane
 * highlights to the current block.
 */
using System.Collections.Immutable;

namespace Plinkora.Game.Board.Core;

// Where the panel, the lanes and the docks stand, and how the theme paints them.
public sealed partial class GameCore
{
    // Heights on the canvas.
    const float FrameY = 52;
    const float CellsY = 152;

    readonly BoardLayout layout;
    readonly Image background;
    readonly Image boardImage = new() { CornerRadius = BoardLayout.PanelRadius };
    readonly Image boardBorder = new(Shapes.Outline(BoardLayout.PanelRadius, 3));
    readonly ShotTrail newBlockTail = new();
    readonly AnimationController mergeEffects = new();

    /// <summary>The frame around the panel and the docks; parent of the current block.</summary>
    public Node gameBoardRect { get; } = new Node().Named("GameBoard").At(0, FrameY).Sized(Canvas.Width, 1400);

    /// <summary>The area of the playable cells; parent of every block on the board.</summary>
    public Node blocksContainerRect { get; } = new Node().Named("Blocks");

    public Dock dockRect { get; }
    public SecondBlockManager secondBlockManager { get; }
    public ImmutableList<BlockLane> blockLaneObjs { get; }
    public PreviewBlock previewBlock { get; } = new();
    public BlockAnimManager blockEliminationAnimController { get; } = new();

    public float blockSize => layout.BlockSize;
    public float distanceBwBlocks => layout.Pitch;

    /// <summary>The centre of a cell on the canvas.</summary>
    public Vector2 getBlockTargetPosition(int row, int col) => boardImage.ToWorld(layout.CellCenter(row, col));

    /// <summary>
    /// A new block grows here, a released one returns here, and a shot starts its flight at this
    /// height.
    /// </summary>
    public Vector2 getDockPosition() => dockRect.WorldPosition;

    public Vector2 getGameboardPositon() => gameBoardRect.WorldPosition;

    public float getGameBoardScale() => gameBoardRect.Scale;

    public void ApplyTheme()
    {
        var theme = ThemeManager.CurrentTheme;
        ThemeManager.setGameWallpaper(background, boardImage);
        boardBorder.Color = theme.boardBorderColor;
        dockRect.Paint(theme.buttonBgColor, theme.outlineColor);
        secondBlockManager.ApplyTheme();
        SetLanesBgColor(theme.laneBgColor);
        SetLanesHighlightAlpha(theme.laneHighlightAlpha);
        foreach (var block in Grid.Tiles)
            block.UpdateBlockUI();
        // The current block joins the grid only when it is shot, so the loop above does not reach
        // it.
        newBlock?.UpdateBlockUI();
        MatchAimToNewBlock();
    }

    /// <summary>Gives the ghost and the lane highlights the look of the current block.</summary>
    void MatchAimToNewBlock()
    {
        // Without a block in the dock, ghost and highlights keep their last look;
        // onNewBlockAnimCompleted calls this again once the next block has arrived.
        if (newBlock is null)
            return;
        previewBlock.set(newBlock.ValueExp);
        SetLanesHighlightColor(newBlock.blockTheme.bgColor);
    }

    void SetLanesBgColor(Color color) => blockLaneObjs.ForEach(lane => lane.Color = color);

    void SetLanesHighlightAlpha(float alpha) => blockLaneObjs.ForEach(lane => lane.highlightAlpha = alpha);

    void SetLanesHighlightColor(Color color) => blockLaneObjs.ForEach(lane => lane.setHighlightColor(color));

    Node setupGame()
    {
        // Children are placed relative to the frame, so the canvas heights become 152 - 52 = 100.
        const float cellsY = CellsY - FrameY;
        const float dockY = cellsY - BoardLayout.DockDrop;
        // Has to come before the tree is built, because the input area takes its height from the
        // board image.
        boardImage.Size = layout.PanelSize;
        blocksContainerRect.Size = layout.CellsSize;
        // The second dock stands 12 beside the first with their lower edges level: heights of 100
        // and 60 would put its centre 20 lower.
        return gameBoardRect.With(
            new InputHandler(this).At(0, cellsY).Sized(Canvas.Width, boardImage.Height),
            boardImage.At(0, cellsY).With([.. blockLaneObjs, boardBorder.Stretched(), previewBlock.Sized(blockSize)]),
            dockRect.Named("Dock").At(0, dockY),
            secondBlockManager.At(
                (dockRect.Width + secondBlockManager.secondDock.Width) / 2 + 12,
                dockY - (dockRect.Height - secondBlockManager.secondDock.Height) / 2
            ),
            newBlockTail,
            mergeEffects,
            blocksContainerRect.At(0, cellsY),
            blockEliminationAnimController
        );
    }
}
