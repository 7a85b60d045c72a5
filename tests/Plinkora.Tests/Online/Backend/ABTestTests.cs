/*
 * Checks when A/B setup counts as complete and whom a group is assigned to. Completion needs an
 * answer for each registered test, and assignment depends on the version kept in the profile.
 */
namespace Plinkora.Tests.Online.Backend;

public sealed class ABTestTests
{
    [Fact]
    public void The_tests_are_settled_once_each_has_its_answer_and_only_a_fresh_installation_is_enrolled()
    {
        using var game = GameDriver.AtHome();
        var tests = game.Ask(() => ABTestManager.instance);
        game.Do(() =>
        {
            tests.initABTest();
            tests.firebaseABTests.AddRange([new("Economy", "text"), new("Board", "text")]);
            tests.initABTest();
            // Starting from true, the first assertion shows the flag being taken back while
            // Economy has no answer.
            Globals.isABSetupCompleted = true;
        });

        game.Do(() => tests.getABTestRemoteConfig("Board")).Wait(1);
        Assert.False(game.Run.Globals.isABSetupCompleted);
        game.Do(() => tests.onAbTestConfigFetched("Unknown"));
        Assert.False(game.Run.Globals.isABSetupCompleted);
        game.Do(() => tests.getABTestRemoteConfig("Economy")).Wait(1);
        Assert.True(game.Run.Globals.isABSetupCompleted);

        var profile = game.Player;
        // With appVersion one higher the profile stays at default; put back, it gets test and
        // group joined as Economy_B.
        game.Do(() => profile.appVersion++).Do(() => tests.setAbTestInUserProfile("Economy", "B"));
        Assert.Equal("default", profile.abTestId);
        game.Do(() => profile.appVersion--).Do(() => tests.setAbTestInUserProfile("Economy", "B"));
        Assert.Equal(("Economy", "Economy_B"), (profile.abTest, profile.abTestId));
    }
}
