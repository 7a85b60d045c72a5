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
}
