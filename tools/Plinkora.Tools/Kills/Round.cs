namespace Plinkora.Tools.Kills;

/// <summary>
/// One seed's round of moments that pay or charge: quest claims, videos for diamonds, level-ups claimed with a video,
/// double-ups, turns and a sign-in, in an order that the seed shuffles. It plays alike wherever it is played.
/// </summary>
public static class Round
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

    /// <summary>Plays the round, and tells the number of each step that has been stored.</summary>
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
        var levelUpReward = game.Ask(() => AppManager.instance.getBORReward_Fixed());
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
        return new(Steps(seed), moments, levelUpReward, lengths);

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

    /// <summary>Launches the game on what a kill has left, lets it settle and closes it, and reads what it has stored.</summary>
    public static Moment Relaunch(string folder, int seed)
    {
        using var game = GameDriver.AtHome(Options(folder, seed, Installed.AddHours(1)));
        game.Wait(5).Quit();
        return Moment.Read(game);
    }

    static DriverOptions Options(string folder, int seed, DateTime now) =>
        new()
        {
            DataDirectory = folder,
            Seed = seed,
            IdSeed = IdSeed,
            Now = now,
            Settings = AdPlay.NoInterstitials,
        };

    static List<Step> Steps(int seed)
    {
        var random = new Random(seed);
        Step[][] kinds =
        [
            [ClaimQuest],
            [ClaimQuest],
            [WatchVideo],
            [WatchVideo],
            [Step.Setup(PlantOneShortOfANewBlock), LevelUpWithAVideo],
            [Step.Setup(PlantOneShortOfANewBlock), LevelUpWithAVideo],
            [Step.Setup(PlantOneShortOfADoubling), TurnThatOffersADoubleUp, DoubleUp],
            [Step.Setup(PlantAChain), Turn],
            [Step.Setup(PlantAChain), Turn],
            [SignIn],
        ];
        return [.. kinds.OrderBy(_ => random.Next()).SelectMany(kind => kind)];
    }

    static readonly Step ClaimQuest = new(
        "a quest's claim",
        game =>
        {
            game.Load(SceneTable.Home).Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);
            if (game.Sees("Claim"))
                game.Tap("Claim").WaitFor(ScreenType.InfoDialog).Tap("Ok").Wait(1);
            game.Back().Wait(1);
        }
    );

    static readonly Step WatchVideo = new(
        "a video for diamonds",
        game => game.Load(SceneTable.Home).Tap("Video").WatchVideo().Tap("Ok").Wait(1)
    );

    static readonly Step LevelUpWithAVideo = new(
        "a level-up claimed with a video",
        game =>
            game.Shoot(0)
                .WaitFor("LEVEL UP")
                .Wait(3)
                .Tap("Video")
                .WatchVideo()
                .Tap("Claim")
                .Wait(4)
                .Load(SceneTable.Home),
        IsLevelUp: true
    );

    // The offer asks for nothing, so the moment while it shows is one of its own.
    static readonly Step TurnThatOffersADoubleUp = new(
        "a turn that offers a double-up",
        game => game.Shoot(4).WaitFor(ScreenType.DoubleUpScreen)
    );

    static readonly Step DoubleUp = new(
        "a double-up bought with diamonds",
        game =>
            game.Tap(
                    game.Visible<SlabButton>()
                        .First(button => button.Text.StartsWith("Double", StringComparison.Ordinal))
                )
                .Wait(1)
                .WaitForRest()
                .Wait(1)
                .Load(SceneTable.Home)
    );

    static readonly Step Turn = new("a turn of four merges", game => game.Shoot(0).Wait(1).Load(SceneTable.Home));

    static readonly Step SignIn = new(
        "a sign-in with Google",
        game =>
            game.Load(SceneTable.Home)
                .Tap("Profile")
                .Wait(1)
                .Tap("Sign in with Google")
                .ChooseAccount("Mira")
                .WaitFor(ScreenType.InfoDialog)
                .Back()
                .Wait(1)
                .Back()
                .Wait(1)
    );

    static void PlantOneShortOfANewBlock(GameDriver game)
    {
        var level = game.Ask(() => Globals.userProfile.exp);
        game.Plant($"{level}", current: level);
    }

    static void PlantOneShortOfADoubling(GameDriver game)
    {
        var level = game.Ask(() => Globals.userProfile.exp);
        game.Plant($"{level} 0 0 0 {level - 1}", current: level - 1);
    }

    static void PlantAChain(GameDriver game) => game.Plant("3 4 5 6", current: 3);
}

/// <param name="IsLevelUp">A kill during it may also leave the level-up paid without its video.</param>
public sealed record Step(string Name, Action<GameDriver> Play, bool IsLevelUp = false)
{
    public static Step Setup(Action<GameDriver> plant) => new("a board made ready", plant);
}

/// <summary>A round played through, with what the store held before its first step and after each.</summary>
/// <param name="Frames">How many frames each step took.</param>
public sealed record Rehearsal(List<Step> Steps, List<Moment> Moments, int LevelUpReward, List<int> Frames)
{
    public string Describe(int step) => $"step {step + 1}, {Steps[step].Name}";

    /// <summary>Why the store that a kill inside a step left belongs to no moment of it; nothing when it belongs to one.</summary>
    public string? Judge(Moment left, int step)
    {
        var (before, after) = (Moments[step], Moments[step + 1]);
        Moment[] moments = Steps[step].IsLevelUp
            ? [before, after, after with { Diamonds = before.Diamonds + LevelUpReward }]
            : [before, after];
        return moments.Contains(left)
            ? null
            : $"the store holds {left}, which is no moment of the round: before the step {before}; after it {after}.";
    }
}
