using Plinkora.Tests.Online;

namespace Plinkora.Tests.Meta.Quests;

// The driver's day is a Wednesday.
public sealed class DailyQuestTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials }).AsRegular(diamonds: 100);

    static DailyQuestManager Quests => DailyQuestManager.instance;

    string StoredSet => game.StoredPreferences.GetString("dailyQuestDataKey");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Merges_on_the_board_count_and_survive_leaving_at_once()
    {
        game.Plant("3 5", current: 3).Shoot(0).Load(SceneTable.Home);

        Assert.True(OpenQuests().Sees("1/200"), string.Join('|', game.Texts));
    }

    [Fact]
    public void Quests_done_on_the_board_light_the_badge_until_each_is_claimed()
    {
        Quests.updateDailyQuestData(DailyQuestTypes.Merge, 199);
        game.AsRegular(exp: 13).Plant("13 5", current: 13).TapLane(0).WaitUntil(() => game.Stack is not []);

        game.Restart().WaitForHome();

        foreach (var type in new[] { DailyQuestTypes.Block, DailyQuestTypes.Merge })
        {
            Assert.True(HasBadge());
            OpenQuests().Tap($"Claim{type}").Wait(1).Back().Wait(1).Back().Wait(1);
        }
        Assert.False(HasBadge());

        bool HasBadge() => game.Visible<NotiSpriteChanger>().Any(badge => badge.Name == "QuestsBadge");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_on_its_way_to_the_store_is_written_on_pause_and_on_quit(bool quit)
    {
        Quests.updateDailyQuestData(DailyQuestTypes.Merge, 150);

        _ = quit ? game.Quit() : game.Minimise();

        Assert.Contains(
            """{"type":20,"target":200,"reward":10,"progress":150,"status":0,"title":"Merge 200 blocks"}""",
            StoredSet
        );
    }

    [Fact]
    public void A_quest_pays_once_even_when_an_older_save_lands_after_the_claim()
    {
        game.Tap("Video").WatchVideo().Wait(1).Load(SceneTable.Home);
        var balance = Globals.userProfile.stars;
        Assert.True(game.Target("QuestsBadge").Active);
        OpenQuests();
        Quests.saveDailyQuestData();

        game.Tap("Claim").Wait(1);
        Assert.True(game.Sees("You have been rewarded with 5 Diamonds."));
        Assert.True(game.Tap("Ok").Wait(3).Sees($"{balance + 5}"));

        game.Restart().WaitForHome();
        Assert.DoesNotContain(game.Visible<NotiSpriteChanger>(), badge => badge.Name == "QuestsBadge");
        Assert.Equal((false, true), (OpenQuests().Sees("Claim"), game.Sees("Collected")));
        Assert.Equal((balance + 5, 1), (Globals.userProfile.stars, Globals.userProfile.drCount));
    }

    [Theory]
    [InlineData(true, "WELCOME")]
    [InlineData(false, "FACEBOOK LOGIN FAILED")]
    public void A_sign_in_that_keeps_the_player_keeps_the_day_s_quests_and_pays_none_again(
        bool cloudAnswers,
        string told
    )
    {
        game.Tap("Video").WatchVideo().Wait(1).Load(SceneTable.Home);
        OpenQuests().Tap("Claim").Wait(1).Tap("Ok").Wait(3).Back().Wait(1);
        var (balance, player) = (Globals.userProfile.stars, game.Player.userId);

        Assert.True(
            game.With(ServiceKind.Cloud, cloudAnswers ? ServiceCondition.Healthy : ServiceCondition.Silent)
                .SignInAs("Fresh")
                .Sees(told)
        );
        game.With(ServiceKind.Cloud, ServiceCondition.Healthy).CloseMessage().Load(SceneTable.Home);

        Assert.Equal(player, game.Player.userId);
        Assert.Equal((false, true), (OpenQuests().Sees("Claim"), game.Sees("Collected")));
        Assert.Equal(balance, Globals.userProfile.stars);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 30)]
    public void The_reward_for_all_quests_is_doubled_by_a_video(bool watch, int paid)
    {
        foreach (var quest in Quests.getToadayQuest().Skip(1))
            Quests.updateDailyQuestData(quest.type, quest.target);
        OpenQuests().Tap($"Claim{DailyQuestTypes.All}").WaitFor(ScreenType.Reward2xOfferScreen);
        Assert.Equal(100, Globals.userProfile.stars);

        _ = watch ? game.Tap("Claim x2").WatchVideo() : game.Back().Wait(1);

        Assert.True(game.Sees($"You have been rewarded with {paid} Diamonds."));
        Assert.Equal(100 + paid, Globals.userProfile.stars);
        Assert.True(game.Sees("Collected"));
        Assert.Single(game.AnalyticsEvents, sent => sent.Name == "DailyQuest");
    }

    [Fact]
    public void A_block_that_the_player_has_passed_is_claimable_on_sight()
    {
        Assert.Equal((true, false), (OpenQuests().Sees("16K"), game.Sees("Claim")));

        game.AsRegular(exp: 14);

        Assert.Equal((true, true), (OpenQuests().Sees("1/1"), game.Sees("Claim")));
    }

    [Theory]
    [InlineData(11, false, "150/200", "Watch a video")]
    [InlineData(11, true, "0/200", "Watch a video")]
    [InlineData(12, false, "0/200", "Watch 3 videos")]
    public void Midnight_and_a_change_of_player_roll_a_new_set(int hours, bool signOut, string merges, string videos)
    {
        Quests.updateDailyQuestData(DailyQuestTypes.Merge, 150);
        if (signOut)
            Quests.onFBEvent();
        game.Host.Time.Advance(TimeSpan.FromHours(hours));

        game.Load(SceneTable.Home).Open(ScreenType.DailyQuestScreen);

        Assert.Equal((true, true), (game.Sees(merges), game.Sees(videos)));
    }

    [Theory]
    [InlineData("{broken", "COMPLETE ALL QUESTS", -1)]
    [InlineData(
        """{"DailyQuestDataList":[{"type":10,"target":1,"title":"All"},null,{"type":40,"target":2,"title":"Hammer"}]}""",
        "Claim",
        1
    )]
    public void A_damaged_or_outdated_set_does_no_harm(string stored, string shown, int hammerAt)
    {
        Prefs.SetString("dailyQuestDataKey", stored);
        game.Load(SceneTable.Home);
        Quests.updateDailyQuestData(DailyQuestTypes.Merge, 1);
        Assert.Equal(hammerAt, Quests.getIndex(DailyQuestTypes.Hammer));

        Assert.Equal((true, false), (OpenQuests().Sees(shown), game.Sees("Hammer")));
    }

    [Fact]
    public void The_end_of_the_screen_leaves_other_animations_running()
    {
        var bystander = game.Run.Overlay.Add(new Node());
        bystander.MoveXTo(100, 3);

        OpenQuests().Back().Load(SceneTable.Home).Wait(2);

        Assert.Equal(100, bystander.X);
    }

    GameDriver OpenQuests() => game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);
}
