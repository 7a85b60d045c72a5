namespace Plinkora.Tools.Soak;

// What happens to the game from outside: the window, the clock, the services and the power.
public sealed partial class Bot
{
    readonly Dictionary<ServiceKind, ServiceCondition> conditions = [];

    void Disturb()
    {
        var disturbance = dice.Pick<Action>(
            Minimise,
            Minimise,
            MoveClock,
            UpsetServices,
            UpsetServices,
            HealServices,
            Idle,
            Restart,
            Restart,
            CutPower,
            LeaveMidTurn,
            LeaveMidTurn,
            LeaveMidTurn,
            VisitHome,
            Promote,
            Promote
        );
        Note(disturbance.Method.Name);
        result.Count(disturbance.Method.Name);
        disturbance();
    }

    void Minimise()
    {
        game.Minimise().Wait(dice.Between(0, 5));
        if (dice.OneIn(2))
            MoveClock();
        if (dice.OneIn(6))
            Restart();
        else
            game.Restore();
    }

    void MoveClock() =>
        game.Host.Time.Now += TimeSpan.FromHours(dice.Pick(-900, -25, -1, 0.1, 1, 13, 24, 24, 80, 9000));

    /// <summary>Sign-outs leave a newcomer behind, and without this most hours would be played on the first levels.</summary>
    void Promote()
    {
        if (game.Run.Globals.userProfile.exp >= installation.Exp)
            return;
        installation.Promote(game.Load(SceneTable.Home));
        SettleLevelUps();
    }

    void Idle() => game.Wait(dice.Between(5, 40));

    void UpsetServices()
    {
        for (var count = dice.Next(1, 6); count > 0; count--)
        {
            conditions[dice.Pick(Enum.GetValues<ServiceKind>())] = dice.Pick(
                ServiceCondition.Failing,
                ServiceCondition.Silent,
                ServiceCondition.Slow(dice.Between(0.2f, 4)),
                ServiceCondition.Slow(dice.Between(4, 60))
            );
        }
        ApplyConditions();
    }

    void HealServices()
    {
        conditions.Clear();
        ApplyConditions();
    }

    void ApplyConditions()
    {
        foreach (var kind in Enum.GetValues<ServiceKind>())
            game.Run.Outside[kind] = conditions.GetValueOrDefault(kind);
    }

    /// <summary>
    /// Closes the window, and expects the next launch to bring back the player, the quests, the daily rewards and the
    /// board, with the reward of a level-up that the player was shown and did not claim paid.
    /// </summary>
    void Restart()
    {
        WatchLevelUps();
        var (position, isKept) = (Position(), !isStoreWiped);
        var belongings = Belongings.Seen(game, IsLevelUpUnseen, levelUp.DiamondsAtLevelUp);
        var stored = Stored.In(game.Quit());
        if (!Relaunch() || !isKept)
            return;
        belongings.ExpectIn(game);
        ReturnToBoard(stored, position);
    }

    /// <summary>Some players close the window, or lose the power, while the blocks still fly and merge.</summary>
    void LeaveMidTurn()
    {
        if (OpenBoard is null || !game.IsBoardAtRest)
            PlayShots(1, BestLane);
        // A shot flies for a quarter of a second at most, and a merge takes a little longer.
        if (OpenBoard is { } board && game.IsBoardAtRest && Shoot(BestLane(board)))
            game.Wait(dice.Between(0, 0.4f));
        if (dice.OneIn(3))
            CutPower();
        else
            Restart();
    }

    /// <summary>Some players close the window on the level-up, and find its reward paid at the next launch.</summary>
    bool LeavesOnLevelUp()
    {
        if (game.Stack is not [.., ScreenType.NewMileStoneAchievedScreen] || !dice.OneIn(10))
            return false;
        Note(nameof(LeavesOnLevelUp));
        result.Count(nameof(LeavesOnLevelUp));
        Restart();
        return true;
    }

    void VisitHome()
    {
        if (OpenBoard is not null && Position() is { } position && TryTap("Pause") && TryTap("Home", afterSeconds: 1))
            ExpectOnBoard(position);
    }

    /// <summary>
    /// Ends the run without a chance to save. Progress may be lost, the player may not, and the next launch has to
    /// take up what was stored before the cut as it was.
    /// </summary>
    void CutPower()
    {
        var (file, player, isKept) = (game.Run.Folder.Preferences, game.Run.Globals.userProfile.userId, !isStoreWiped);
        var left = File.ReadAllBytes(file);
        game.Quit();
        File.WriteAllBytes(file, left);
        var stored = Stored.In(game);
        quests.Forget();
        if (!Relaunch() || !isKept)
            return;
        Expect(player, game.Run.Globals.userProfile.userId);
        stored.ExpectQuestsAndRewardsIn(game);
        ReturnToBoard(stored, position: null);
    }

    /// <summary>The only way on for a player who has deleted their data.</summary>
    void Reinstall()
    {
        Note(nameof(Reinstall));
        result.Count(nameof(Reinstall));
        game.Quit();
        foreach (var file in Directory.GetFiles(game.DataDirectory, "preferences.*"))
            File.Delete(file);
        // A new installation may be offered again what the last one has had.
        outOfReach.Clear();
        Relaunch();
    }

    /// <summary>False when the installation turned out to be blocked, and a new one has taken its place.</summary>
    bool Relaunch()
    {
        if (game.Restart().Ask(() => BlockingScreen.IsInstallationBlocked))
        {
            Reinstall();
            return false;
        }
        ApplyConditions();
        game.WaitUntil(() => game.Scene == SceneTable.Home);
        SettleLevelUps();
        isStoreWiped = false;
        return true;
    }

    /// <summary>The board and the dock, unless something is still owed that a launch would settle.</summary>
    string? Position() =>
        Board is { gameOver: false, gameCanSave: true, newBlock: { } next } board
        && game.IsBoardAtRest
        && !IsInTutorial
        && board != riggedBoard
        && board.Grid.Tiles.Append(next).All(block => block.ValueExp >= board.winMin)
            ? $"{game.BoardRows} with {next.ValueExp}"
            : null;

    void ExpectOnBoard(string position)
    {
        game.Load(SceneTable.Game);
        Expect(position, Position());
    }

    /// <summary>Opens the stored board, and where the board was at rest before, expects it as it was seen.</summary>
    void ReturnToBoard(Stored stored, string? position)
    {
        if (stored.IsMidTurn)
            result.Count("board stored mid-turn");
        stored.ExpectBoardIn(game);
        if (position is null)
            return;
        if (stored.HasBoard)
            game.Wait(1);
        else
            game.Load(SceneTable.Game);
        Expect(position, Position());
    }

    static void Expect(string before, string? after)
    {
        if (before != after)
            throw new SoakException($"Leaving and coming back turned\n  {before}\ninto\n  {after}");
    }
}
