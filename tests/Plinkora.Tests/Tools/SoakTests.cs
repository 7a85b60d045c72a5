using System.Text.Json.Nodes;
using Plinkora.Tools.Soak;

namespace Plinkora.Tests.Tools;

public class SoakTests
{
    [Fact]
    public void A_seed_repeats_move_for_move_and_stores_the_same()
    {
        Assert.Equal(Record(), Record());

        static string Record()
        {
            var trace = new StringWriter();
            Bot.Play(
                seed: 3,
                TimeSpan.FromMinutes(8),
                trace,
                game => trace.Write(File.ReadAllText(game.Quit().Run.Folder.Preferences))
            );
            return trace.ToString();
        }
    }

    /// <summary>What can become of the +5 of a level-up dialog that stands open when the window closes.</summary>
    public static TheoryData<string, Action<GameDriver>, Action<GameDriver>, int?> LevelUpsLeftOpen =>
        new()
        {
            { "paid at the launch", _ => { }, _ => { }, null },
            {
                "its milestone lost",
                game => game.Do(() => Prefs.DeleteKey(PlayerPrefManager.MilestoneKey)),
                _ => { },
                100
            },
            { "paid twice", _ => { }, game => game.Do(() => AppManager.instance.giveCurrency(5)), 110 },
        };

    [Theory]
    [MemberData(nameof(LevelUpsLeftOpen))]
    public void A_restart_expects_the_reward_of_a_level_up_left_open_to_be_paid_once(
        string _,
        Action<GameDriver> beforeClosing,
        Action<GameDriver> afterLaunching,
        int? diamondsFound
    )
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
        game.AsRegular(exp: 12, diamonds: 100).Plant("12", current: 12).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        beforeClosing(game);

        var belongings = Belongings.Seen(game);
        afterLaunching(game.Restart().WaitForHome());
        var failure = Record.Exception(() => belongings.ExpectIn(game));

        if (diamondsFound is null)
            Assert.Null(failure);
        else
            Assert.Matches($"105 diamonds.*\\ninto\\n.* {diamondsFound} diamonds", failure?.Message);
    }

    [Theory]
    [InlineData("No thanks", false)]
    [InlineData("No thanks", true)]
    [InlineData("Claim after the video", false)]
    [InlineData("Claim after the video", true)]
    public void Closing_a_level_up_has_to_pay_what_it_showed_once(string way, bool isPaidBehindIt)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
        game.AsRegular(exp: 12, diamonds: 100).Plant("12", current: 12).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        var claim = new LevelUpClaim();
        claim.Look(game);
        if (way == "Claim after the video")
            claim.Look(game.Tap("Video").WatchVideo());
        // As the start-up that a sign-in from the dialog reruns once paid the reward that the dialog still offered.
        if (isPaidBehindIt)
            game.Do(() => AppManager.instance.giveCurrency(5));

        game.Tap(way == "No thanks" ? "No thanks" : "Claim")
            .WaitUntil(() => !game.Stack.Contains(ScreenType.NewMileStoneAchievedScreen));
        var failure = Record.Exception(() => claim.Look(game));

        if (isPaidBehindIt)
            Assert.Matches(@"showed \+(\d+) came up at 100 diamonds and closed at 1\d\d\.", failure?.Message);
        else
            Assert.Null(failure);
    }

    /// <summary>
    /// A merge and a video of the ladder move the quests and the daily rewards; then the window closes, and one of
    /// their writes stays where it was before them, as a write that came late or never would leave it.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(DailyQuestManager.dailyQuestDataKey, "the quests")]
    [InlineData(RewardSchedule.StepKey, "the daily rewards")]
    public void A_restart_expects_every_quest_and_the_daily_rewards_where_they_stood(
        string? keyLeftBehind,
        string? named
    )
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
        var before = StoreOf(game.AsRegular());
        game.Plant("3 0 0 0 0", current: 3).Shoot(0).Load(SceneTable.Home);
        game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen).Tap("Step1").WatchVideo().Wait(1).Back().Wait(1);

        var belongings = Belongings.Seen(game);
        game.Quit();
        if (keyLeftBehind is not null)
            Store(game, keyLeftBehind, before[keyLeftBehind]?.DeepClone());
        var failure = Record.Exception(() => belongings.ExpectIn(game.Restart().WaitForHome()));

        if (named is null)
            Assert.Null(failure);
        else
            Assert.StartsWith($"Leaving and coming back turned {named}\n", failure?.Message);
    }

    /// <summary>
    /// A video at Home counts toward its quest, and the stored game takes the quests up from the store again, as every
    /// scene does: a store that a late write has left behind takes the video back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quest_that_has_been_seen_must_not_go_back(bool isWriteLate)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
        var before = game.AsRegular().Ask(() => Prefs.GetString(DailyQuestManager.dailyQuestDataKey));
        game.Plant("3 0 0 0 0", current: 3).Load(SceneTable.Home);
        var seen = new QuestsSeen();
        seen.Look(game.Tap("Video").WatchVideo());
        if (isWriteLate)
            game.Do(() =>
            {
                RecordWriter.instance.Flush();
                Prefs.SetString(DailyQuestManager.dailyQuestDataKey, before);
            });

        var failure = Record.Exception(() => seen.Look(game.Load(SceneTable.Game)));

        if (isWriteLate)
            Assert.Equal("The quest for all went back from 1/4 under way to 0/4 under way.", failure?.Message);
        else
            Assert.Null(failure);
    }

    /// <summary>
    /// The window closes while the blocks of a chain fly, merge or rise. The next launch has to bring back the board
    /// that was stored then, and goes on with its turn at once.
    /// </summary>
    [Theory]
    [InlineData(0.0, "as stored", false)] // in flight
    [InlineData(0.3, "as stored", false)] // merged, with a gap in the first column
    [InlineData(0.65, "as stored", false)] // rising
    [InlineData(0.3, "dropped", true)]
    [InlineData(0.3, "from before the shot", true)]
    public void A_restart_in_the_middle_of_a_turn_expects_the_board_that_was_stored(
        double seconds,
        string launched,
        bool isCaught
    )
    {
        using var game = GameDriver.AtHome();
        game.Plant("3 0 0 0 0 / 4 0 0 0 0 / 2 0 0 0 0", current: 3, highest: 7);
        var beforeTheShot = game.Run.Globals.userProfile.savedGame;
        game.TapLane(1).Wait(seconds);
        Assert.True(game.Board.isMergeCycleRunning);

        var stored = Stored.In(game.Quit());
        var profile = Json.Read<UserProfile>($"{StoreOf(game)[PlayerPrefManager.ProfileKey]}")!;
        profile.savedGame = launched switch
        {
            "dropped" => "",
            "from before the shot" => beforeTheShot,
            _ => profile.savedGame,
        };
        Store(game, PlayerPrefManager.ProfileKey, Json.Write(profile));
        var failure = Record.Exception(() => stored.ExpectBoardIn(game.Restart().WaitForHome()));

        Assert.True(stored.IsMidTurn);
        if (isCaught)
            Assert.StartsWith("The board stored in the middle of a turn\n", failure?.Message);
        else
            Assert.Null(failure);
    }

    /// <summary>After a cut, the launch has to take up the quests and the daily rewards that the store held.</summary>
    public static TheoryData<string, Action<GameDriver>, string?> LaunchesAfterACut =>
        new()
        {
            { "as stored", _ => { }, null },
            {
                "with a quest forgotten",
                game => game.Do(() => DailyQuestManager.instance.getToadayQuest()[1].progress = 0),
                "the quests"
            },
            {
                "with the ladder begun anew",
                game => game.Do(() => Prefs.DeleteKey(RewardSchedule.StepKey)),
                "the daily rewards"
            },
        };

    [Theory]
    [MemberData(nameof(LaunchesAfterACut))]
    public void A_cut_expects_the_launch_to_take_up_the_stored_quests_and_daily_rewards(
        string _,
        Action<GameDriver> afterLaunching,
        string? named
    )
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });
        game.AsRegular().Plant("3 0 0 0 0", current: 3).Shoot(0).Load(SceneTable.Home);
        game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen).Tap("Step1").WatchVideo().Wait(1).Back().Wait(1);

        var stored = Stored.In(game.Quit());
        afterLaunching(game.Restart().WaitForHome());
        var failure = Record.Exception(() => stored.ExpectQuestsAndRewardsIn(game));

        if (named is null)
            Assert.Null(failure);
        else
            Assert.StartsWith($"The store held {named}\n", failure?.Message);
    }

    static JsonObject StoreOf(GameDriver game) =>
        JsonNode.Parse(File.ReadAllText(game.Run.Folder.Preferences))!.AsObject();

    /// <summary>Changes a key in the file of a game that has closed; none takes the key away.</summary>
    static void Store(GameDriver game, string key, JsonNode? value)
    {
        var store = StoreOf(game);
        if (value is null)
            store.Remove(key);
        else
            store[key] = value;
        File.WriteAllText(game.Run.Folder.Preferences, store.ToJsonString());
    }
}
