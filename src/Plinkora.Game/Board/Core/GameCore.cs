namespace Plinkora.Game.Board.Core;

/// <summary>The live board. It asks the rules what happens, and shows it at a pace that the player can follow.</summary>
public sealed partial class GameCore : Node, IOpenGame
{
    const string TutorialSkipKey = "DemoShown";

    readonly MergeResolver<Block> merges;
    readonly BlockPool pool = new();
    readonly ComplexityManager complexity = new();
    readonly StartupMergesTracker startup;

    public GameCore(Image background)
    {
        Publish(this);
        this.background = background;
        layout = new(Globals.boardSize_Cols, Globals.boardSize_Rows);
        Grid = new(layout.PlayableRows + 1, layout.Cols);
        merges = new(Grid);
        startup = new(this);
        dockRect = new(layout.DockSide);
        secondBlockManager = new(this);
        blockLaneObjs = [.. Enumerable.Range(0, boardCols).Select(lane => new BlockLane(lane, layout))];
        this.Named("Board").Stretched().With(pool, complexity, startup, setupGame());
        powerUpDestroy = powerupsCanvas.Add(new PowerUpDestroy(this, layout));
        powerUpSwap = powerupsCanvas.Add(new PowerUpSwap(this, layout));
    }

    public static GameCore? m_instance => Run.Current.Published<GameCore>();

    public TileGrid<Block> Grid { get; }
    public Block?[,] blockMatrix => Grid.Cells;

    /// <summary>Counts the spare row too.</summary>
    public int boardRows => Grid.Rows;
    public int boardCols => Grid.Cols;

    /// <summary>The height of the lowest playable row on the canvas. Blocks pack upward, away from it.</summary>
    public float LowestRowY => blocksContainerRect.ToWorld(layout.CellCenter(layout.PlayableRows - 1, 0)).Y;

    public float TopRowY => blocksContainerRect.ToWorld(layout.CellCenter(0, 0)).Y;

    /// <summary>The banner may show: the tutorial is over.</summary>
    public bool showBannerStatus { get; private set; }

    public TutorialManager tutorialManager =>
        Stage.Published<TutorialManager>() ?? throw new InvalidOperationException("The scene has no tutorial.");

    GameUIManager Display =>
        GameUIManager.instance ?? throw new InvalidOperationException("The scene has no game screen.");

    /// <summary>The tutorial, while it is giving its lesson.</summary>
    TutorialManager? Lesson => tutorialManager.CurrentState < TutorialState.Phase1Finished ? tutorialManager : null;

    /// <summary>Takes a block of the board's size from the pool.</summary>
    public Block getBlockFromPool(Node parent, int exp)
    {
        var block = pool.GetFromPool(parent).Sized(blockSize);
        block.Init(-1, -1, exp);
        return block;
    }

    /// <summary>Takes a block out of play, wherever it is, so that nothing refers to it when it is used again.</summary>
    public void returnBlockToPool(Block block)
    {
        RemoveFromBoard(block);
        if (block == newBlock)
            newBlock = null;
        pool.ReturnToPool(block);
    }

    /// <summary>Empties the block's cell and drops it from the turn. The block stays in view.</summary>
    public void RemoveFromBoard(Block block)
    {
        Grid.Remove(block);
        merges.Forget(block);
        lastMergeAnchorBlocks.RemoveAll(anchor => anchor == block);
        ForgetLastPlaced(block);
        if (block == mileStoneBlock)
            mileStoneBlock = null;
    }

    /// <summary>Puts a block into a cell at once, in place of any that is there. It is not queued for merging.</summary>
    public Block generateBlockAt(int exp, int row, int col)
    {
        if (Grid[row, col] is { } replaced)
            returnBlockToPool(replaced);

        var block = getBlockFromPool(blocksContainerRect, exp);
        block.Position = layout.CellCenter(row, col);
        Grid.Put(block, row, col);
        return block;
    }

    /// <summary>Puts down and queues a list of exponents, row by row from the top; 0 leaves a cell alone.</summary>
    public void generateBoard(IEnumerable<int> blocksList)
    {
        foreach (var (exp, row, col) in Grid.Unflatten(blocksList))
        {
            var block = generateBlockAt(exp, row, col);
            EnqueueChangedBlock(block);
            block.setupStarsOnInit();
            checkAndShowStarsOnMaxBlock(block);
        }
    }

    protected override void OnStart()
    {
        Run.Current.ProgressReplaced += StopSaving;
        DatabaseManager.instance.Open(this);
        EventBusManager.subscribe(EvtType.ThemeChange, ApplyTheme, this);
        GameAnalysisManager.instance.OnBoardOpened(this);
        (Globals.lastTapDt, Globals.tapCount) = (Clock.Now, 0);
        if (Prefs.HasKey(TutorialSkipKey))
            tutorialManager.CurrentState = TutorialState.Finished;

        AppManager.instance.setGameCoreAbTest();
        AppManager.instance.setGamePlayDt();
        // A developer's weights set the size of the window.
        setupDevSettings();
        ResetWindow();
        disableInputs();
        ApplyTheme();
        secondBlockManager.init(tutFinished: Lesson is null);
        OpenGame();
        StartPlayTimeCounter();
    }

    protected override void OnDestroy()
    {
        Run.Current.ProgressReplaced -= StopSaving;
        SaveOnLeaving();
        DatabaseManager.instance.Close(this);
    }

    void OpenGame()
    {
        if (Lesson is { } lesson)
        {
            Display.ClearLessonScore();
            lesson.Setup();
            generateNewBlock();
        }
        else
        {
            ShowBanner();
            if (loadGame())
            {
                DailyQuestManager.instance.init(maxBlockExp);
                Display.initialization(true);
                checkAndRemoveoutOfWinBlocks();
                return;
            }
            startNewGame();
        }
        DailyQuestManager.instance.init(Exponents.Lowest);
        EvaluateAndMerge();
    }

    void ShowBanner()
    {
        showBannerStatus = true;
        ScreensManager.instance.updateAds(true);
    }
}
