using Plinkora.Tests.Online.Leaderboards;

namespace Plinkora.Tests.Online.Sync;

/// <summary>Two installations that share one cloud store, signed in to one account and played in turn.</summary>
public sealed class OneAccountOnTwoInstallationsTests : IDisposable
{
    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("plinkora-cloud-");
    readonly List<GameDriver> games = [];

    public void Dispose()
    {
        foreach (var game in games)
            game.Dispose();
        cloud.Delete(recursive: true);
    }

    public enum Kill
    {
        None,
        FirstBeforeItSends,
        SecondBeforeItSends,
    }

    [Theory]
    [InlineData(620, 268, Kill.None)]
    [InlineData(268, 620, Kill.None)]
    [InlineData(620, 268, Kill.FirstBeforeItSends)]
    [InlineData(620, 268, Kill.SecondBeforeItSends)]
    public void The_cloud_keeps_the_higher_best_and_level_and_each_installation_takes_them_up(
        int firstBest,
        int secondBest,
        Kill kill
    )
    {
        var first = Installation(seed: 1).SignInAs("Pat").CloseMessage();
        var second = Installation(seed: 2).SignInAs("Pat").CloseMessage();
        Assert.Equal(first.Player.userId, second.Player.userId);

        first = Reach(first, firstBest, kill == Kill.FirstBeforeItSends).OpenRanks().Back();
        second = Reach(second, secondBest, kill == Kill.SecondBeforeItSends).OpenRanks();

        var best = Math.Max(firstBest, secondBest);
        Assert.Equal($"1 IE Pat {best}", second.Rows[0]);
        Assert.Equal(
            ($"{best}", $"{LevelAt(best)}"),
            ($"{BigInteger.Parse($"{second.CloudProfile?["maxScore"]}")}", $"{second.CloudProfile?["maxExp"]}")
        );
        // Whichever sent the lower one holds what the cloud holds once it has sent anything since, and keeps it.
        first.ChangeProfile(player => player.stars += 5).OpenRanks();
        foreach (var game in (GameDriver[])[first, second])
        {
            var stored = game.Back().Restart().WaitForHome().Player;
            Assert.Equal((best, LevelAt(best)), (BigInteger.Parse(stored.maxScore), stored.maxExp));
            Assert.True(game.Sees($"{best}"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ranks_and_home_show_the_higher_best_that_the_other_installation_sent_after_they_were_last_looked_at(
        bool relaunched
    )
    {
        var first = Installation(seed: 1).SignInAs("Pat").CloseMessage();
        var second = Installation(seed: 2).SignInAs("Pat").CloseMessage();
        Assert.Equal("1 IE Pat 268", Reach(second, 268, killed: false).OpenRanks().Rows[0]);
        second.Back();
        Reach(first, 620, killed: false).OpenRanks().Back();

        if (relaunched)
            second.Restart().WaitForHome();
        Assert.Equal("1 IE Pat 620", second.OpenRanks().Rows[0]);
        Assert.Equal(620, BigInteger.Parse(second.Player.maxScore));
        second.Back().Wait(1);
        Assert.Equal((true, false), (second.Sees("620"), second.Sees("268")));
    }

    static int LevelAt(int best) => best / 50;

    GameDriver Installation(int seed) => Share(new GameDriver(new() { Seed = seed })).WaitForHome();

    /// <summary>Puts the one store in place of the installation's own, before the game has opened it.</summary>
    GameDriver Share(GameDriver game)
    {
        var store = game.Run.Folder.CloudStore;
        File.Delete(store);
        File.CreateSymbolicLink(store, Path.Combine(cloud.FullName, "cloud.sqlite"));
        games.Add(game);
        return game;
    }

    /// <summary>Gives the player a best score and its level, stored but not yet sent, and may kill the game then.</summary>
    GameDriver Reach(GameDriver game, int best, bool killed)
    {
        game.ChangeProfile(player =>
        {
            player.score = player.maxScore = AbbreviationUtility.ScoreBigIntToString(best);
            player.exp = player.maxExp = LevelAt(best);
        });
        if (!killed)
            return game;
        // Nothing that the killed game does afterwards reaches the cloud.
        game.With(ServiceKind.Cloud, ServiceCondition.Silent);
        return Share(game.LaunchAsIfKilled()).WaitForHome();
    }
}
