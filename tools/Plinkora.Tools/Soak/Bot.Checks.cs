namespace Plinkora.Tools.Soak;

// What must hold whatever the bot does, and the record of where it has been.
public sealed partial class Bot
{
    // The level browser with its screens needs most nodes; a board with all that is around it needs far fewer.
    const int MostNodes = 8000;
    const int MostNodesOutsideScreens = 1500;
    const int MostTweens = 200;

    /// <summary>Long enough for every animation, and for the dialogs that come after a delay.</summary>
    const float SettleSeconds = 5;

    HashSet<string> inSight = [];

    /// <summary>A board on which a developer has put blocks, in any order.</summary>
    GameCore? riggedBoard;

    /// <summary>A developer has deleted every stored key since the last launch.</summary>
    bool isStoreWiped;

    /// <summary>
    /// The player, and the level up to which the bot has seen the dialog of every level-up or a launch that paid
    /// what was left. None after a developer's test has offered a milestone that no board reached.
    /// </summary>
    (string Player, int? Exp) celebrated;

    readonly LevelUpClaim levelUp = new();

    readonly QuestsSeen quests = new();

    bool IsLevelUpUnseen => celebrated.Exp is not { } exp || game.Run.Globals.userProfile.exp > exp;

    void Inspect()
    {
        if (exceptions.Thrown.FirstOrDefault(thrown => !IsRefusal(thrown)) is { } first)
            throw new SoakException($"The game caught {first}");
        if (game.Run.Globals.userProfile is { stars: < 0 } player)
            throw new SoakException($"The player has {player.stars} diamonds.");
        CountSights();
        WatchLevelUps();
        WatchQuests();
        if (dice.OneIn(10))
            InspectLoad();
        if (dice.OneIn(150))
            game.Picture(width: 108).Pixels.Dispose();
        game.Host.ConsoleLines.Clear();
    }

    /// <summary>How a sign-in service answers a slow request when the player has signed out in the meantime.</summary>
    static bool IsRefusal(Exception thrown) => thrown is InvalidOperationException { Message: "Nobody is signed in." };

    void InspectLoad()
    {
        var (nodes, tweens) = (game.Run.Root.Descendants().Count(), game.Run.Tweens.Count);
        (result.PeakNodes, result.PeakTweens) = (
            Math.Max(result.PeakNodes, nodes),
            Math.Max(result.PeakTweens, tweens)
        );
        if (nodes > MostNodes || tweens > MostTweens)
            throw new SoakException($"{nodes} nodes and {tweens} tweens have piled up.");
        var outsideScreens = nodes - game.Run.Published<ScreensManager>()?.Descendants().Count();
        if (Board is not null && outsideScreens > MostNodesOutsideScreens)
            throw new SoakException($"{outsideScreens} nodes have piled up around the board.");
    }

    void InspectBoard(GameCore board)
    {
        if (board.SelfAndAncestors().Any(node => node.Alpha == 0))
            throw new SoakException("The board takes shots but cannot be seen.");
        if (board == riggedBoard || IsInTutorial || Faults(board).Count == 0)
            return;
        game.Wait(SettleSeconds);
        if (OpenBoard == board && game.IsBoardAtRest && Faults(board) is { Count: > 0 } faults)
            throw new SoakException($"{string.Join(' ', faults)} The board: {game.BoardRows}");
    }

    /// <summary>What is wrong with a game that is waiting for the next shot.</summary>
    List<string> Faults(GameCore board)
    {
        List<string> faults = [.. game.BoardFaults()];
        var (player, counter) = (game.Run.Globals.userProfile, game.Ask(() => DiamondCounter.InScene));
        if (board.gameOver)
            faults.Add("The game is over, but nothing says so.");
        if (!board.gameCanSave)
            faults.Add("The game is no longer saved.");
        if (!board.expWinUpdateDialogPending && board.Grid.Tiles.Any(block => block.ValueExp < board.winMin))
            faults.Add($"A block lies below the window, which begins at {board.winMin}.");
        if (board.expWinUpdateDialogPending)
            faults.Add("The window has moved, but nothing says so.");
        if (counter?.Label.Text != $"{player.stars:n0}")
            faults.Add($"The counter shows {counter?.Label.Text} for {player.stars} diamonds.");
        return faults;
    }

    void WatchLevelUps()
    {
        var (player, stack) = (game.Run.Globals.userProfile, game.Stack);
        var isLevelUpOpen = stack.Contains(ScreenType.NewMileStoneAchievedScreen);
        var isTried = stack.Contains(ScreenType.DevDialogsTestScreen);
        levelUp.Look(game, isTried);
        if (player.userId != celebrated.Player)
        {
            // A level-up that stands open was the last player's.
            celebrated = (player.userId, isLevelUpOpen ? null : player.exp);
            return;
        }
        if (levelUp.DiamondsAtLevelUp is not null)
            celebrated.Exp = player.exp;
        if (isTried && (isLevelUpOpen || stack.Contains(ScreenType.DoubleUpScreen)))
            celebrated.Exp = null;
        if (celebrated.Exp > player.exp)
            celebrated.Exp = player.exp;
    }

    /// <summary>A developer who has deleted the stored keys starts the day's quests again.</summary>
    void WatchQuests()
    {
        if (isStoreWiped)
            quests.Forget();
        else
            quests.Look(game);
    }

    /// <summary>A launch pays whatever was owed before.</summary>
    void SettleLevelUps()
    {
        celebrated = (game.Run.Globals.userProfile.userId, game.Run.Globals.userProfile.exp);
        levelUp.Forget();
    }

    void CountSights()
    {
        HashSet<string> sights =
        [
            game.Scene,
            .. game.Stack.Select(screen => $"{screen}"),
            .. game.Run.Overlay.Children.OfType<Takeover>().Select(card => card.GetType().Name),
            $"login:{game.Run.Globals.userProfile.loginType}",
        ];
        if (Board is { isPowerUpActive: true } board)
            sights.Add($"power-up:{board.activePowerUpType}");
        foreach (var sight in sights.Except(inSight))
            result.Count(sight);
        inSight = sights;
    }
}
