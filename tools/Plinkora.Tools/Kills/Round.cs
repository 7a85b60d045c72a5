namespace Plinkora.Tools.Kills;

/// <summary>
/// One seed's round of moments that pay, charge or count: quest claims, videos for diamonds and the daily reward's,
/// level-ups claimed with a video, double-ups, out-of-moves rescues, a deleted block, a wallpaper, turns, a sign-in,
/// the first game's lesson and the delete's, in an order that the seed shuffles, and a reset at the end. It plays
/// alike wherever it is played.
/// </summary>
public static partial class Round
{
    const int IdSeed = 7;
    static readonly DateTime Installed = new(2026, 1, 7, 12, 0, 0);

    /// <summary>Makes the player whom every round begins with: level 10, 500 diamonds and two quests to claim.</summary>
    public static void Install(string folder)
    {
        Directory.CreateDirectory(folder);
        using var game = GameDriver.AtHome(Options(folder, seed: 0, Installed)).AsRegular(exp: 10, diamonds: 500);
        game.Do(() =>
            {
                var quests = DailyQuestManager.instance;
                foreach (var quest in quests.getToadayQuest().Where(IsPlainQuest).Take(2).ToList())
                    quests.updateDailyQuestData(quest.type, quest.target);
            })
            .Wait(2);

        static bool IsPlainQuest(DailyQuestData quest) =>
            quest.type is not (DailyQuestTypes.All or DailyQuestTypes.Block or DailyQuestTypes.Video);
    }

    /// <param name="afterFrame">Called after each frame, from the launch on.</param>
    public static GameDriver Launch(string folder, int seed, Action? afterFrame = null) =>
        GameDriver.AtHome(Options(folder, seed, Installed.AddMinutes(1)) with { AfterFrame = afterFrame });

    /// <summary>Plays the round, and tells the number of each step once it has been played and has settled.</summary>
    public static void Play(GameDriver game, int seed, Action<int> stored)
    {
        var steps = Steps(seed);
        for (var step = 0; step < steps.Count; step++)
        {
            steps[step].Play(game);
            game.Wait(2);
            stored(step + 1);
        }
    }

    /// <summary>
    /// Plays the round through, and keeps what a kill between two steps would leave: what the store holds once the
    /// game has been launched on it again.
    /// </summary>
    public static Rehearsal Rehearse(string folder, int seed)
    {
        var frames = 0;
        using var game = Launch(folder, seed, () => frames++);
        var prices = game.Ask(() =>
            new Prices(
                AppManager.instance.getBORReward_Fixed(),
                AppManager.instance.getDoubleupCost_Fixed(),
                VideoReward.Promised,
                AppManager.instance.getPowerUpCost(0, PowerUpTypes.ARROWMISSIL),
                AppManager.instance.getPowerUpCost(0, PowerUpTypes.DELETE),
                AppManager.instance.getWallpaperCost_Fixed(),
                AppManager.instance.getDailyReward_Fixed()[RewardSchedule.FirstStep].itemQty
            )
        );
        List<Moment> moments = [];
        moments.Add(LeftByAKill());
        List<int> lengths = [];
        frames = 0;
        Play(
            game,
            seed,
            _ =>
            {
                lengths.Add(frames);
                moments.Add(LeftByAKill());
                frames = 0;
            }
        );
        return new(Steps(seed), moments, prices, lengths);

        Moment LeftByAKill()
        {
            var copy = GameDriver.CopyFolder(folder, $"{folder}-{moments.Count}");
            try
            {
                return Relaunch(copy, seed);
            }
            finally
            {
                Directory.Delete(copy, recursive: true);
            }
        }
    }

    /// <summary>
    /// Launches the game on what a kill has left and comes back to it as a player does: reads every quest on their
    /// page, and opens the board, through the card before it, so that the game loads all that it kept. Then closes it,
    /// and reads what it showed and what it has stored.
    /// </summary>
    public static Moment Relaunch(string folder, int seed)
    {
        using var game = GameDriver.AtHome(Options(folder, seed, Installed.AddHours(1))).CloseWhatStands();
        var quests = game.Tap("Quests")
            .WaitFor(ScreenType.DailyQuestScreen)
            .Ask(() => DailyQuestManager.instance.getToadayQuest().ToList());
        game.Back().Wait(1).OpenTheBoard();
        var shown = new Shown(quests, string.Join(' ', game.Board.Grid.Flatten()), DockShown(game));
        game.Quit();
        return Moment.Read(game, shown);
    }

    /// <summary>Closes what the launch has opened over Home, as a player who has come for the board and the quests does.</summary>
    static GameDriver CloseWhatStands(this GameDriver game)
    {
        for (var tries = 0; tries < 10 && game.Wait(2).Stack is not []; tries++)
            game.Back();
        return game;
    }

    /// <summary>
    /// Taps PLAY, and the card of the next goal if it comes, and waits until the board has settled what it loaded, or
    /// until a dialog or the lesson stands on it. A prompt over the card is left standing, so that no tap meant for the
    /// card lands on it; the board behind them has loaded all the same.
    /// </summary>
    static GameDriver OpenTheBoard(this GameDriver game)
    {
        game.Tap("PLAY").WaitUntil(() => game.Sees("TAP TO START") || game.Stack.Count > 0 || IsInTheLesson(game));
        if (game.Sees("TAP TO START") && game.IsReachable(game.Target("TAP TO START")))
            game.Tap("TAP TO START");
        return game.WaitUntil(() => game.IsBoardAtRest || game.Stack.Count > 0 || IsInTheLesson(game)).Wait(3);
    }

    static bool IsInTheLesson(GameDriver game) =>
        game.Scene == SceneTable.Game
        && game.Ask(() => game.Board.tutorialManager.CurrentState < TutorialState.Phase1Finished);

    static string DockShown(GameDriver game) =>
        game.Ask(() =>
            GameCore.m_instance is { newBlock: { } current } board
                ? $"{current.ValueExp} {board.secondBlockManager.getSecondBlockExp(board.winMin)}"
                : ""
        );

    static DriverOptions Options(string folder, int seed, DateTime now) =>
        new()
        {
            DataDirectory = folder,
            Seed = seed,
            IdSeed = IdSeed,
            Now = now,
            Settings = AdPlay.NoInterstitials,
        };
}
