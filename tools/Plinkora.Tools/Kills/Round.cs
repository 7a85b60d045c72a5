using System.Globalization;
using System.Numerics;

namespace Plinkora.Tools.Kills;

/// <summary>
/// One seed's round of moments that pay or charge: quest claims, videos for diamonds, level-ups claimed with a video,
/// double-ups, out-of-moves rescues, a deleted block, a wallpaper, turns and a sign-in, in an order that
/// the seed shuffles. It plays alike wherever it is played.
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
                AppManager.instance.getWallpaperCost_Fixed()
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
            [Step.Setup(PlantAFullBoard), Rescue],
            [Step.Setup(PlantAChain), Delete],
            [BuyWallpaper],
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
        },
        "pays a quest's reward with its collection, or changes nothing when none is left",
        (before, after, _) =>
            after == before
            || (
                after.QuestsCollected == before.QuestsCollected + 1
                && after.QuestsPaid == before.QuestsPaid + 1
                && after.Diamonds > before.Diamonds
            )
    );

    static readonly Step WatchVideo = new(
        "a video for diamonds",
        game => game.Load(SceneTable.Home).Tap("Video").WatchVideo().Tap("Ok").Wait(1),
        "pays the video's diamonds",
        (before, after, prices) => after == before with { Diamonds = before.Diamonds + prices.Video }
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
        "raises the level by one and pays its reward, multiplied by 2 to 5",
        (before, after, prices) =>
            after.Level == before.Level + 1
            && (after.Diamonds - before.Diamonds) is var paid
            && paid % prices.LevelUp == 0
            && paid / prices.LevelUp is >= 2 and <= 5,
        IsLevelUp: true
    );

    // The offer asks for nothing, so the moment while it shows is one of its own.
    static readonly Step TurnThatOffersADoubleUp = new(
        "a turn that offers a double-up",
        game => game.Shoot(4).WaitFor(ScreenType.DoubleUpScreen),
        "scores and moves no diamonds",
        (before, after, _) => after.Diamonds == before.Diamonds && Score(after) > Score(before)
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
                .LeaveTheBoard(),
        "charges its price for the doubled block, which raises the level by one",
        (before, after, prices) =>
            after.Diamonds == before.Diamonds - prices.DoubleUp
            && after.DoubleUps == before.DoubleUps + 1
            && after.Level == before.Level + 1
    );

    static readonly Step Turn = new(
        "a turn of four merges",
        game => game.Shoot(0).Wait(1).LeaveTheBoard(),
        "scores",
        (before, after, _) => Score(after) > Score(before)
    );

    public static readonly Step Rescue = new(
        "an out-of-moves rescue bought with diamonds",
        game => game.Tap("Pay").Wait(2).WaitForRest().LeaveTheBoard(),
        "charges its price, counts toward the day's quest for power-ups, and stores the board that its arrows cleared",
        (before, after, prices) =>
            after.Diamonds == before.Diamonds - prices.Rescue
            && CountsTowardTheQuest(before, after)
            && Blocks(after.Board) < Blocks(BoardPlay.FullBoard),
        Midway: (before, after, left) =>
            IsPaidBeforeSettling(before, after, left) && Blocks(left.Board) < Blocks(BoardPlay.FullBoard)
    );

    static readonly Step Delete = new(
        "a block deleted for diamonds",
        game => game.Tap("Delete").Tap("Delete").WaitForRest().LeaveTheBoard(),
        "charges its price and counts toward the day's quest for power-ups",
        (before, after, prices) =>
            after.Diamonds == before.Diamonds - prices.Delete && CountsTowardTheQuest(before, after),
        Midway: (before, after, left) => IsPaidBeforeSettling(before, after, left) && Blocks(left.Board) < Blocks(Chain)
    );

    static readonly Step BuyWallpaper = new(
        "a wallpaper bought with diamonds",
        game =>
            game.Load(SceneTable.Home)
                .Tap("Themes")
                .Wait(1)
                .Tap("Wallpaper2")
                .Wait(1)
                .Tap("Buy")
                .Wait(1)
                .Back()
                .Wait(1),
        "charges its price for the wallpaper",
        (before, after, prices) =>
            after.Purchases > before.Purchases
            && after == before with { Diamonds = before.Diamonds - prices.Wallpaper, Purchases = after.Purchases }
    );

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
                .Wait(1),
        "signs the player in, here and in the cloud, with the day's quests as they were",
        (before, after, _) => after == before with { Login = LoginTypes.Google, CloudLogin = LoginTypes.Google }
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

    static void PlantAFullBoard(GameDriver game) =>
        game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);

    const string Chain = "6 0 0 0 0 / 5 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0";

    static void PlantAChain(GameDriver game) => game.Plant(Chain, current: 3);

    /// <summary>Goes Home by way of the pause, as a player must, once what a turn has opened has gone.</summary>
    static GameDriver LeaveTheBoard(this GameDriver game)
    {
        for (var tries = 0; tries < 10 && game.Wait(3).Stack is not []; tries++)
            game.Back();
        return game.Tap("Pause").WaitFor(ScreenType.PauseScreen).Tap("Home").WaitForHome();
    }

    /// <summary>The day's quest asks for two power-ups, and counts no further.</summary>
    static bool CountsTowardTheQuest(Moment before, Moment after) =>
        after.PowerUpQuest == Math.Min(before.PowerUpQuest + 1, 2);

    /// <summary>
    /// A power-up is stored with the board that it has cleared, which has yet to pack and merge: all is paid and
    /// counted as after the step, and nothing scored yet. The next game on that board settles it.
    /// </summary>
    static bool IsPaidBeforeSettling(Moment before, Moment after, Moment left) =>
        left with { Score = after.Score, Board = after.Board } == after && left.Score == before.Score;

    static int Blocks(string board) => board.Split(' ').Count(exp => exp is not ("0" or "/"));

    static BigInteger Score(Moment moment) => BigInteger.Parse($"0{moment.Score}", CultureInfo.InvariantCulture);
}

/// <summary>What the round's moments cost and pay.</summary>
public sealed record Prices(int LevelUp, int DoubleUp, int Video, int Rescue, int Delete, int Wallpaper);

/// <param name="Leaves">What the step does to the store, said as <paramref name="Holds"/> checks it.</param>
/// <param name="IsLevelUp">A kill during it may also leave the level-up paid without its video.</param>
/// <param name="Midway">Whether a store left by a kill inside it, given before and after, is a moment of its own.</param>
public sealed record Step(
    string Name,
    Action<GameDriver> Play,
    string Leaves = "",
    Func<Moment, Moment, Prices, bool>? Holds = null,
    bool IsLevelUp = false,
    Func<Moment, Moment, Moment, bool>? Midway = null
)
{
    public static Step Setup(Action<GameDriver> plant) => new("a board made ready", plant);
}

/// <summary>A round played through, with what the store held before its first step and after each.</summary>
/// <param name="Frames">How many frames each step took.</param>
public sealed record Rehearsal(List<Step> Steps, List<Moment> Moments, Prices Prices, List<int> Frames)
{
    public string Describe(int step) => $"step {step + 1}, {Steps[step].Name}";

    /// <summary>The first step that, played through without a kill, did not store what it should have.</summary>
    public string? Unsound()
    {
        for (var step = 0; step < Steps.Count; step++)
        {
            var (before, after) = (Moments[step], Moments[step + 1]);
            if (Steps[step].Holds is { } holds && !holds(before, after, Prices))
                return $"Without a kill, {Describe(step)}, did not store what it should: it {Steps[step].Leaves}, "
                    + $"but the store went from {before} to {after}.";
        }
        return null;
    }

    /// <summary>Why the store that a kill inside a step left belongs to no moment of it; nothing when it belongs to one.</summary>
    public string? Judge(Moment left, int step)
    {
        var (before, after) = (Moments[step], Moments[step + 1]);
        Moment[] moments = Steps[step].IsLevelUp
            ? [before, after, after with { Diamonds = before.Diamonds + Prices.LevelUp }]
            : [before, after];
        return moments.Contains(left) || Steps[step].Midway?.Invoke(before, after, left) == true
            ? null
            : $"the store holds {left}, which is no moment of the round: before the step {before}; after it {after}.";
    }
}
