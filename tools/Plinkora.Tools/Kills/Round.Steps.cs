using System.Globalization;
using System.Numerics;

namespace Plinkora.Tools.Kills;

// The steps of the round, in the table that each seed shuffles, and how each is played and judged.
public static partial class Round
{
    /// <summary>The seed's round: the kinds of step in the order that it shuffles, and the reset, which ends a game, last.</summary>
    public static List<Step> Steps(int seed)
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
            [DailyRewardVideo],
            [BeginTheLesson, EndTheLesson],
            [Step.Setup(PlantOneShortOfTheDelete), NewBlockThatUnlocksTheDelete, TheDeleteLesson],
        ];
        return [.. kinds.OrderBy(_ => random.Next()).SelectMany(kind => kind), ResetTheGame];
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
        (before, after, prices) => after == before.WithAVideo() with { Diamonds = before.Diamonds + prices.Video }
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
        "raises the level by one, counts the new block and the video, and pays its reward, multiplied by 2 to 5",
        (before, after, prices) =>
            after.Level == before.Level + 1
            && (after.Diamonds - before.Diamonds) is var paid
            && paid % prices.LevelUp == 0
            && paid / prices.LevelUp is >= 2 and <= 5
            && CountsTheBlock(after)
            && CountsTheVideo(before, after),
        IsLevelUp: true
    );

    // The offer asks for nothing, so the moment while it shows is one of its own.
    static readonly Step TurnThatOffersADoubleUp = new(
        "a turn that offers a double-up",
        game => game.Shoot(4).WaitFor(ScreenType.DoubleUpScreen),
        "scores and moves no diamonds",
        (before, after, _) => after.Diamonds == before.Diamonds && Score(after) > Score(before)
    );

    // The doubled block can move the window past the blocks in the docks. Those are drawn anew, and stored with the
    // board, only once the dialogs have closed and the blocks below the window go; the first block drawn past the
    // start-up phase's window ends the phase. A board opened before then takes the same window past the same docks,
    // and draws them anew itself, blocks that the player has not seen yet.
    public static readonly Step DoubleUp = new(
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
        "charges its price for the doubled block, which raises the level by one and counts toward the block quest",
        (before, after, prices) =>
            after.Diamonds == before.Diamonds - prices.DoubleUp
            && after.DoubleUps == before.DoubleUps + 1
            && after.Level == before.Level + 1
            && CountsTheBlock(after),
        Midway: (before, after, left) =>
            left with { Dock = after.Dock, Lessons = after.Lessons } == after
            && (left.Lessons == before.Lessons || left.Lessons == after.Lessons)
    );

    // The window goes out of sight while the blocks merge, which stores the board in the middle of the turn, and comes
    // back a while later.
    static readonly Step Turn = new(
        "a turn of four merges, left while it merges",
        game => game.TapLane(0).Wait(0.3).Minimise().Wait(2).Restore().WaitForRest().Wait(1).LeaveTheBoard(),
        "scores, and counts its merges toward the day's quest",
        (before, after, _) =>
            Score(after) > Score(before)
            && after.Quests.Merge.Progress == Math.Min(before.Quests.Merge.Progress + 4, before.Quests.Merge.Target),
        // A launch on the board stored mid-turn plays the rest of the turn, and deals the next block afresh.
        Midway: (before, after, left) => left with { Dock = after.Dock } == after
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
        game => game.Load(SceneTable.Home).BuyWallpaper(),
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

    static readonly Step DailyRewardVideo = new(
        "a video of the daily reward",
        game =>
            game.Load(SceneTable.Home)
                .Tap("Rewards")
                .WaitFor(ScreenType.DailyRewardRvScreen)
                .Tap($"Step{game.Ask(() => new RewardSchedule(Prefs, Clock.Now).Step)}")
                .WatchVideo()
                .Wait(2)
                .Back()
                .Wait(1),
        "pays the ladder's first step, climbs it, and counts the video",
        (before, after, prices) =>
            after
            == before.WithAVideo() with
            {
                Diamonds = before.Diamonds + prices.FirstRewardStep,
                RewardStep = RewardSchedule.FirstStep + 1,
            }
    );

    // The lesson stores how far it has come, and its game with that game's score, as it goes. It begins at no score,
    // as a lesson taken again does, so its score is never more than the one it ends on.
    static readonly Step BeginTheLesson = new(
        "a first game's lesson",
        game =>
            game.Do(() => Prefs.SetInt(TutorialManager.tutorialStateKey, (int)TutorialState.Step0))
                .Load(SceneTable.Game)
                .TakeTutorialShots(LessonPlay.TutorialLanes.Count)
                .WaitFor("Let's Play"),
        "stores the lesson as done",
        (before, after, _) =>
            after.Lessons.StartsWith($"lesson {(int)TutorialState.Phase1Finished},", StringComparison.Ordinal),
        Midway: (before, after, left) =>
            left with
            {
                Lessons = before.Lessons,
                Score = before.Score,
                Board = before.Board,
                Dock = before.Dock,
            } == before
            && Score(left) <= Score(after)
    );

    // The lesson's last words stay until the start-up phase has begun, so its board is what the player sees then.
    static readonly Step EndTheLesson = new(
        "the lesson's end",
        game => game.Tap("Let's Play").WaitUntil(() => IsStartingUp(game)).Wait(4),
        "begins the start-up phase, with its row of blocks on the board",
        (before, after, _) =>
            after.Lessons.Contains("start-up 'InProgress'", StringComparison.Ordinal)
            && after.Board.StartsWith(StartUpRow, StringComparison.Ordinal),
        Shows: IsStartingUp
    );

    static readonly Step NewBlockThatUnlocksTheDelete = new(
        "a new top block that unlocks the delete",
        game => game.Shoot(0).WaitFor("LEVEL UP").Wait(3).Back().WaitFor(ScreenType.PowersUpIntroScreen),
        "raises the level by one, pays its reward and counts the new block",
        (before, after, prices) =>
            after.Level == before.Level + 1
            && after.Diamonds == before.Diamonds + prices.LevelUp
            && CountsTheBlock(after)
    );

    static readonly Step TheDeleteLesson = new(
        "the delete's lesson",
        game => game.ContinueToTryOut().Tap("Delete").WaitUntil(() => HasTheNewBlockDocked(game)).Wait(3),
        "deletes the current block for nothing, docks the new top block, and stores the lesson as done",
        (before, after, _) =>
            after.Diamonds == before.Diamonds
            && after.Dock.StartsWith($"{after.Level} ", StringComparison.Ordinal)
            && after.Lessons.Contains("[delete", StringComparison.Ordinal),
        Shows: HasTheNewBlockDocked
    );

    static readonly Step ResetTheGame = new(
        "a reset of the game",
        game =>
            game.Load(SceneTable.Home)
                .Tap("Settings")
                .Wait(1)
                .ScrollTo("Reset Game")
                .Tap("Reset Game")
                .Wait(1)
                .Tap("YES")
                .WaitFor("Game reset successfully")
                .Wait(2)
                .Back()
                .Wait(1)
                .Back()
                .Wait(1),
        "ends the game, its board, score and level with it, so that the board opens on a new game from the lowest block",
        (before, after, _) =>
            after
                == before with
                {
                    Level = Exponents.Lowest,
                    Score = "",
                    Board = after.Board,
                    Dock = after.Dock,
                    Lessons = after.Lessons,
                }
            && Blocks(after.Board) == 0
            && after.Dock.StartsWith($"{Exponents.Lowest} ", StringComparison.Ordinal),
        Shows: game => game.Sees("Game reset successfully")
    );

    static bool CountsTowardTheQuest(Moment before, Moment after) =>
        after.Quests.PowerUp == before.Quests.CountingAPowerUp().PowerUp;

    /// <summary>The block quest holds the highest block reached, until it reaches its target.</summary>
    static bool CountsTheBlock(Moment after) =>
        after.Quests.Block.Progress == Math.Min(after.Level, after.Quests.Block.Target);

    static bool CountsTheVideo(Moment before, Moment after) =>
        after.Quests.Video == before.Quests.CountingAVideo().Video
        && (after.VideosToday, after.Videos) == (before.VideosToday + 1, before.Videos + 1);

    /// <summary>
    /// A power-up is stored with the board that it has cleared, which has yet to pack and merge: all is paid and
    /// counted as after the step, and nothing scored yet. The next game on that board settles it.
    /// </summary>
    static bool IsPaidBeforeSettling(Moment before, Moment after, Moment left) =>
        left with { Score = after.Score, Board = after.Board } == after && left.Score == before.Score;

    static int Blocks(string board) => board.Split(' ').Count(exp => exp is not ("0" or "/"));

    static BigInteger Score(Moment moment) => BigInteger.Parse($"0{moment.Score}", CultureInfo.InvariantCulture);
}
