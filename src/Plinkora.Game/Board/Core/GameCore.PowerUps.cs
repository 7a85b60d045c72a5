namespace Plinkora.Game.Board.Core;

// One power-up runs at a time. The game screen checks its price before, and books it when it has been used.
public sealed partial class GameCore
{
    const float BlastSeconds = 0.2f;

    readonly PowerUpDestroy powerUpDestroy;
    readonly PowerUpSwap powerUpSwap;

    /// <summary>The layer of the overlays and missiles, which the scene puts above the game screen.</summary>
    public Node powerupsCanvas { get; } = new Node().Named("PowerUps").Stretched();

    /// <summary>One of <see cref="PowerUpTypes"/>.</summary>
    public int activePowerUpType { get; private set; }

    /// <summary>A power-up owns the board's input.</summary>
    public bool isPowerUpActive => activePowerUpType != PowerUpTypes.NON;

    /// <summary>The running power-up has changed the board, and is paid for when it ends.</summary>
    bool hasPowerUpActed;

    /// <summary>The running power-up is a lesson's, which costs nothing.</summary>
    public bool isPowerUpLesson { get; private set; }

    PowerUpOverlay? OpenOverlay =>
        activePowerUpType switch
        {
            PowerUpTypes.HAMMER => powerUpDestroy,
            PowerUpTypes.SWAP => powerUpSwap,
            _ => null,
        };

    public Block? getMaxBlock() => Grid.HighestTile();

    /// <summary>Hands a click on a board block to the overlay of the running power-up.</summary>
    public void onBlockClick(Block block)
    {
        if (!inputsEnabled || !Grid.Holds(block) || OpenOverlay is not { } overlay)
            return;

        // The balance may have fallen since the overlay opened.
        if (overlay.isTut || Display.CanPay(activePowerUpType))
            overlay.onBlockClick(block);
        else
            overlay.deactivatePowerUpScreen(isPowerUpUsed: false);
    }

    public void onPowerUpDestroyClick() => OpenOverlayOf(PowerUpTypes.HAMMER);

    public void onPowerUpSwapClick() => OpenOverlayOf(PowerUpTypes.SWAP);

    public void startPowerUpDestroyTut() => TeachOverlayOf(PowerUpTypes.HAMMER);

    public void startPowerUpSwapTut() => TeachOverlayOf(PowerUpTypes.SWAP);

    /// <summary>
    /// A lesson's power-up is free: the board that it has changed is stored at once, as a paid one is, and with it the
    /// end of the introduction that led to it.
    /// </summary>
    void StoreLesson(int type) =>
        RecordWriter.instance.Together(() =>
        {
            AppManager.instance.setIntroductionGiven(type);
            saveGame(immediate: true);
        });

    public void onPowerUpDestroyClosed(bool isPowerUpUsed, bool isTut)
    {
        EndPowerUp();
        if (isTut)
            StoreLesson(PowerUpTypes.HAMMER);
        else if (isPowerUpUsed)
            Display.onPowerUpDestroyAvailed();
        if (isPowerUpUsed || isTut)
            onEliminationCompletion();
        else
            EvaluateAndMerge();
    }

    public void onPowerUpSwapClosed(bool isPowerUpUsed, IReadOnlyList<Block> swappedBlocks, bool isTut)
    {
        EndPowerUp();
        if (isTut)
            StoreLesson(PowerUpTypes.SWAP);
        else if (isPowerUpUsed)
            Display.onPowerUpSwapAvailed();
        foreach (var block in isPowerUpUsed ? swappedBlocks : [])
        {
            ForgetLastPlaced(block);
            EnqueueChangedBlock(block);
        }

        // A lesson's blocks may hang in the air. Once swapped, they have to merge before they rise.
        if (isTut && !isPowerUpUsed)
            onEliminationCompletion();
        else
            EvaluateAndMerge();
    }

    /// <summary>Fires at up to four low blocks, and holds the turn until the board has settled again.</summary>
    public void onPowerUpArrowClick()
    {
        const float flightSeconds = 0.35f;
        const float bookingDelay = 0.3f;
        const float dustSeconds = 0.55f;
        if (!TryBeginPowerUp(PowerUpTypes.ARROWMISSIL))
            return;

        gameOver = false;
        var targets = Shuffles
            .Randomize(Grid.ArrowCandidates(winMin, maxBlockExp))
            .Take(PowerUpRules.ArrowCount)
            .ToList();
        foreach (var target in targets)
            powerupsCanvas.Add(new PoweUpArrowMissile()).showMissileAnimation(target.WorldPosition, flightSeconds);
        this.After(flightSeconds, Strike).After(bookingDelay, onPowerUpArrowClosed);
        SettleAfter(flightSeconds + bookingDelay + dustSeconds);

        void Strike()
        {
            SoundController.instance.playSmashSfx();
            OnPowerUpActs();
            foreach (var target in targets.Where(Grid.Holds))
                Shatter(target);
        }
    }

    // The bomb, the doubling and the missile have no way to pick a target, so they end at once, unused.
    public void onPowerUpBombClick() => EndUnused(PowerUpTypes.BOMB, onPowerUpBombClosed);

    public void onPowerUpBlock2xClick() => EndUnused(PowerUpTypes.BLOCK_2X, used => onPowerUpBlock2xClosed(used, null));

    public void onPowerUpBlockMissileClick() => EndUnused(PowerUpTypes.MISSILE, onPowerUpBlockMissileClosed);

    public void onPowerUpBombClosed(bool isPowerUpUsed) => EndBlast(isPowerUpUsed, Display.onPowerUpBombAvailed);

    public void onPowerUpBlockMissileClosed(bool isPowerUpUsed) =>
        EndBlast(isPowerUpUsed, Display.onPowerUpMissileAvailed);

    public void onPowerUpBlock2xClosed(bool isPowerUpUsed, Block? doubleUpBlock)
    {
        EndPowerUp();
        if (!isPowerUpUsed || doubleUpBlock is null)
        {
            EvaluateAndMerge();
            return;
        }

        Display.onPowerUp2xAvailed();
        mergeCount = 0;
        updateMaxBlockExp(Math.Max(maxBlockExp, doubleUpBlock.ValueExp));
        EnqueueChangedBlock(doubleUpBlock);
        onEliminationCompletion();
    }

    /// <summary>
    /// Called by a power-up just before it changes the board. Until it has been paid for, the profile keeps the board
    /// from before.
    /// </summary>
    public void OnPowerUpActs()
    {
        PutGameInto(Globals.userProfile);
        hasPowerUpActed = true;
    }

    bool TryBeginPowerUp(int type, bool isLesson = false)
    {
        if (isPowerUpActive)
            return false;
        StopAiming();
        (activePowerUpType, isPowerUpLesson) = (type, isLesson);
        return true;
    }

    void EndPowerUp() => (activePowerUpType, hasPowerUpActed, isPowerUpLesson) = (PowerUpTypes.NON, false, false);

    void OpenOverlayOf(int type)
    {
        if (TryBeginPowerUp(type))
            OpenOverlay?.activatePowerUpScreen();
    }

    /// <summary>The lesson plants its blocks, which stay out of the store until the lesson has been taken.</summary>
    void TeachOverlayOf(int type)
    {
        if (isMergeCycleRunning || getMaxBlock() is not { } highest || !TryBeginPowerUp(type, isLesson: true))
            return;
        OnPowerUpActs();
        OpenOverlay?.showTut(highest);
    }

    /// <summary>An overlay that was opened during the last turn would keep the rescue from firing.</summary>
    void WithdrawOverlay()
    {
        if (OpenOverlay is not { } overlay)
            return;
        overlay.setInactiveState();
        EndPowerUp();
    }

    void onPowerUpArrowClosed()
    {
        EndPowerUp();
        Display.onPowerUpArrowsAvailed();
    }

    void EndUnused(int type, Action<bool> onClosed)
    {
        if (TryBeginPowerUp(type))
            onClosed(false);
    }

    void EndBlast(bool isPowerUpUsed, Action book)
    {
        EndPowerUp();
        if (!isPowerUpUsed)
        {
            EvaluateAndMerge();
            return;
        }
        book();
        SettleAfter(BlastSeconds);
    }
}
