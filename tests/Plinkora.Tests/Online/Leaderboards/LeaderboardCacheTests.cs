/*
 * Checks when the leaderboard is served from lists saved in the preferences and when it is fetched
 * again. The first test fills the cache by opening the screen, changes the cloud and one
 * condition, and reopens; the second saves rows directly and reads back the stored text and date.
 * All lists share one save date, so they age and are discarded together.
 */
using static Plinkora.Tests.Online.Leaderboards.LeaderboardDriving;
using static Plinkora.Tools.Driving.SampleRivals;

namespace Plinkora.Tests.Online.Leaderboards;

public sealed class LeaderboardCacheTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nearly three days", true)]
    [InlineData("three days", false)]
    [InlineData("new best score", false)]
    [InlineData("offline", false)]
    [InlineData("damaged list", false)]
    [InlineData("damaged row", false)]
    [InlineData("damaged date", false)]
    public void The_cache_stands_in_for_the_cloud_until_it_is_stale_and_then_every_list_goes(string since, bool serves)
    {
        // The newcomer joins after the first opening and is known only to the cloud, so seeing
        // that name proves a fetch.
        game.WithRivals(Ahead(101)).OpenRanks().WithRivals(Rival("Newcomer", 99_999));
        // Plants a second list, which must vanish along with LB_70 when the cache is dropped. At
        // 71 hours both survive; at 72 they are stale.
        game.Do(() => Prefs.SetString("LB_20", Prefs.GetString("LB_70")));
        game.Do(
            since switch
            {
                "nearly three days" => () => Prefs.SetDate("offlineLBSaveDtKey", Clock.Now.AddHours(-71)),
                "three days" => () => Prefs.SetDate("offlineLBSaveDtKey", Clock.Now.AddHours(-72)),
                "new best score" => () => Globals.userProfile.maxScore = Globals.userProfile.maxScore[..^1] + "7",
                "offline" => () => Outside[ServiceKind.Network] = ServiceCondition.Failing,
                "damaged list" => () => Prefs.SetString("LB_70", "{\"leaderboard\":["),
                "damaged row" => () => Prefs.SetString("LB_70", "{\"leaderboard\":[null]}"),
                _ => () => Prefs.SetString("offlineLBSaveDtKey", "soon"),
            }
        );

        game.ReopenRanks();

        Assert.Equal(serves, !game.Sees("Newcomer"));
        Assert.Equal(serves, game.Ask(() => Prefs.HasKey("LB_20")));
        Assert.Equal(serves, game.Sees("Rank: 102") && game.Sees("9,436"));
        Assert.Equal([ScreenType.LeaderBoard], game.Stack);
    }

    [Fact]
    public void Entries_keep_their_stored_form_and_age_from_the_first()
    {
        var row = new LeaderBoard
        {
            userId = "a",
            score = "12",
            rank = 3,
            type = LeaderBoardTypes.GLOBAL,
        };
        var first = game.Ask(() => Clock.Now);

        game.Do(() => AppManager.instance.saveLB([row], "OwnLB_10")).Wait(1);
        // Saving again under the same key does not replace the entry: the stored rank is still 3.
        // The date also stays that of the first save, one second earlier.
        game.Do(() => AppManager.instance.saveLB([row with { rank = 4 }], "OwnLB_10"));
        game.Do(() => AppManager.instance.saveLB([row], "LB_10"));

        Assert.Equal(
            """{"leaderboard":[{"userId":"a","firstName":"","facebookId":"","score":"12","rank":3,"careerRank":null,"country":"","avatar":"","type":10,"userImgUrl":""}]}""",
            game.Ask(() => Prefs.GetString("OwnLB_10"))
        );
        Assert.Equal(first, game.Ask(() => Prefs.GetDate("offlineLBSaveDtKey")));
    }
}
