using System.Globalization;
using System.Numerics;

namespace Plinkora.Tools.Kills;

// The steps of the round, in the table that each seed shuffles, and how each is played and judged.
public static partial class Round
{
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
        "signs the player in, here and in the cloud, with a new set of quests",
        (before, after, _) =>
            after
            == before with
            {
                Login = LoginTypes.Google,
                CloudLogin = LoginTypes.Google,
                QuestsCollected = 0,
                PowerUpQuest = 0,
            }
    );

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
