namespace Plinkora.Game.Board.PowerUps;

/// <summary>
/// What the hammer and the swap share: the board stands out from a dimmed screen while the player picks blocks, above
/// a card that says what to do. As a lesson, only three prepared blocks stand out.
/// </summary>
public abstract class PowerUpOverlay : Node
{
    /// <summary>A lesson's hand waits for the overlay to fade in.</summary>
    protected const float HandDelay = 0.3f;

    const float CardHeight = 304;
    const float EmblemX = -250;
    const float CardRadius = 48;
    const float FrameMargin = 14;

    readonly Node backdrop = new Node { CatchesPointer = true }
        .Stretched()
        .Hidden();
    readonly Image bgImage = new Image(Color.Black.WithAlpha(0.86f)).Stretched().Shading();
    readonly Node gameBoardReplica;
    readonly Node card;
    readonly TutorialMask tutorialMask = new();
    readonly Lift lift = new();
    readonly Node marqueeAnimators = new();
    readonly Label hint = Kit.Paragraph(width: 420);
    readonly Node clickBlockPanel = Kit.Blocker().Hidden();

    protected PowerUpOverlay(GameCore board, BoardLayout layout, string title, Color glow)
    {
        this.board = board;
        gameBoardReplica = BuildReplica(layout);
        Front.Add(marqueeAnimators);
        card = Front.Add(BuildCard(title, glow, layout.PanelSize.X));
        this.Stretched().With(backdrop.With(bgImage, gameBoardReplica), tutorialMask, lift, Front, clickBlockPanel);
    }

    public bool IsOpen => backdrop.Active;

    public bool isTut => tutrBlocks.Count > 0;

    protected GameCore board { get; }

    /// <summary>The middle of the card's picture, on the canvas.</summary>
    protected Vector2 EmblemPosition => card.ToWorld(new(EmblemX, 0));

    /// <summary>Holds what is drawn over the blocks and fades with the overlay.</summary>
    protected Node Front { get; } = new Node().Stretched().Hidden();

    /// <summary>The twin of the highest block, the block between the two, and the highest block.</summary>
    protected IReadOnlyList<Block> tutrBlocks { get; private set; } = [];

    protected string Hint
    {
        set => hint.Text = value;
    }

    /// <summary>In a lesson the mask does most of the dimming.</summary>
    float activeAlpha => isTut ? 0.2f : 1;

    Vector2 FrameSize => new(board.blockSize + 2 * FrameMargin);

    public void activatePowerUpScreen()
    {
        tutrBlocks = [];
        lift.Raise(board.blocksContainerRect);
        AllowClicksOn(board.Grid.Tiles);
        Open();
    }

    /// <summary>Opens as a lesson that joins the highest block with a twin, which is planted for the purpose.</summary>
    public void showTut(Block highest)
    {
        tutrBlocks = getTutBlocks(highest);
        var spotlight = Vector2.Abs(highest.Position - tutrBlocks[0].Position) + FrameSize;
        tutorialMask.Set(tutrBlocks[1].WorldPosition, spotlight, isCircular: false);
        lift.Raise(tutrBlocks.OrderBy(block => block.row));
        Open();
    }

    public abstract void onBlockClick(Block clickedBlock);

    /// <summary>Closes and gives the blocks back, without a word to the board.</summary>
    public void setInactiveState()
    {
        backdrop.CancelTweens();
        Front.CancelTweensBelow();
        backdrop.Active = Front.Active = clickBlockPanel.Active = false;
        tutorialMask.Hide();
        ClearFrames();
        AllowClicksOn();
        lift.LowerAll();
        foreach (var planted in tutrBlocks.Take(2).Where(board.Grid.Holds))
        {
            // A lesson that is called off must not leave its twin in the spare row.
            if (planted.row == board.Grid.SpareRow && board.Grid.getFirstFreeRowInColumn(planted.col) < 0)
                board.returnBlockToPool(planted);
            else
                board.EnqueueChangedBlock(planted);
        }
    }

    /// <summary>Closes and hands the outcome to the board.</summary>
    public abstract void deactivatePowerUpScreen(bool isPowerUpUsed);

    /// <summary>Starts the card's picture, and in a lesson the hand.</summary>
    protected abstract void OnOpen();

    protected abstract Block[] getTutBlocks(Block highest);

    /// <summary>Puts a twin of the highest block two cells from it, and fills the cell between them if it is empty.</summary>
    protected Block[] PlantTwin(Block highest, bool inColumn, int fillerExp)
    {
        var (near, far) = board.Grid.CellsBeside(highest, inColumn);
        var twin = board.generateBlockAt(highest.ValueExp, far.Row, far.Col);
        twin.setCrown(true);
        var between = board.Grid[near.Row, near.Col] ?? board.generateBlockAt(fillerExp, near.Row, near.Col);
        return [twin, between, highest];
    }

    protected void AllowClicksOn(params IReadOnlyList<Block> blocks) =>
        board.Grid.Tiles.ForEach(block => block.setRaycast(blocks.Contains(block)));

    protected void DrawFrameAround(Block block)
    {
        var frame = marqueeAnimators.Add(new Image(Shapes.Outline(BlockLane.Radius + FrameMargin, 8)));
        (frame.Size, frame.WorldPosition) = (FrameSize, block.WorldPosition);
        frame.FadeTo(0.55f, 0.4f, Ease.InOutSine).PingPong();
    }

    protected void ClearFrames() => marqueeAnimators.DestroyChildren();

    /// <summary>The choice is made: from here on the overlay takes no click and cannot be closed.</summary>
    protected void Commit() => clickBlockPanel.Active = true;

    protected void fadeScreenOut(float seconds)
    {
        foreach (var layer in (ReadOnlySpan<Node>)[backdrop, Front])
        {
            layer.CancelTweens();
            layer.FadeTo(0, seconds);
        }
    }

    protected override bool OnBack()
    {
        if (!IsOpen)
            return false;
        if (!clickBlockPanel.Active)
        {
            SoundController.instance.playClickEffects();
            onBtnBack();
        }
        return true;
    }

    void onBtnBack() => deactivatePowerUpScreen(isPowerUpUsed: false);

    void Open()
    {
        gameBoardReplica.WorldPosition = board.blocksContainerRect.WorldPosition;
        card.Y = gameBoardReplica.Y - (gameBoardReplica.Height + CardHeight) / 2 - 32;
        gameBoardReplica.Active = !isTut;
        fadeScreenIn();
        OnOpen();
    }

    void fadeScreenIn()
    {
        bgImage.Alpha = activeAlpha;
        backdrop.FadeIn(0.3f);
        Front.FadeIn(0.35f);
    }

    static Image BuildReplica(BoardLayout layout) =>
        Kit.Card(Style.Panel)
            .Sized(layout.PanelSize.X, layout.PanelSize.Y)
            .With(Enumerable.Range(0, layout.Cols).Select(lane => new BlockLane(lane, layout).Tinted(Style.Sunken)))
            .With(Kit.Outline());

    Image BuildCard(string title, Color glow, float width)
    {
        var close = new Button(onBtnBack).Named("Close").Sized(Style.Target).Pinned(Anchor.TopRight, -8, -8);
        close.Face.Add(Kit.Icon(Icons.Close, 52, Style.Muted));
        hint.Align = TextAnchor.MiddleLeft;
        return Kit.Card(Style.Panel, CardRadius)
            .Sized(width, CardHeight)
            .With(
                new Sunburst(320, glow).At(EmblemX, 0),
                Kit.Outline(radius: CardRadius),
                new Column(8) { Alignment = 0 }
                    .With(Kit.Heading(title), hint)
                    .Pinned(Anchor.Left, 368),
                close
            );
    }
}
