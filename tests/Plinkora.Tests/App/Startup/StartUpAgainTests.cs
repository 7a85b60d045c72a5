/*
 * Plays a level-up reward across a sign-in or a slow sign-out and checks the diamonds afterwards,
 * both in the running game and after a relaunch. Players start with 100 diamonds, so what exceeds
 * 100 is the reward. The kill tests run the same flow, then launch the game from each folder that
 * a kill would have left and expect the reward there exactly once.
 */
using Plinkora.Tests.Online;

namespace Plinkora.Tests.App.Startup;

/// <summary>A sign-in and a sign-out run the start-up again in the same run: what it pays or sends, it does once.</summary>
public sealed class StartUpAgainTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_that_the_player_signs_in_from_pays_once(bool isWatched)
    {
        LevelUp().Tap("SocialShare").ChooseAccount("fresh1").WaitFor("WELCOME").Tap("Ok").Wait(2);
        var owed = Claim(isWatched);

        Assert.Equal(100 + owed, game.Player.stars);
        Assert.Equal(100 + owed, game.Restart().WaitForHome().Player.stars);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_at_any_write_of_that_sign_in_and_claim_leaves_the_reward_paid_once_by_the_relaunch(
        bool isWatched
    )
    {
        // Set while the flow runs, so it may only be read after FoldersLeftByKillsDuring has
        // returned.
        var owed = 0;
        var left = LevelUp()
            .FoldersLeftByKillsDuring(flow =>
            {
                flow.Tap("SocialShare").ChooseAccount("fresh1").WaitFor("WELCOME").Tap("Ok").Wait(2);
                owed = Claim(isWatched);
            });

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                var paid = again.Player.stars - 100;
                // Either the plain 5 or the full claim may have been paid, but not 0 and not both
                // together. Without the video the two are the same 5.
                Assert.Contains(paid, new[] { 5, owed });
                // Playing on must not bring the dialog back, and the restart shows that the amount
                // was stored and is not paid again.
                again.Tap("PLAY").Wait(3);
                Assert.False(again.Sees("LEVEL UP"));
                Assert.Equal(100 + paid, again.Restart().WaitForHome().Player.stars);
            }
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("No thanks")]
    [InlineData("Video")]
    public void A_level_up_that_a_slow_sign_out_ends_under_goes_with_the_account_once(string? tapAfterPayment)
    {
        SignOutSlowly();
        LevelUp();
        // 105 is the 100 from LevelUp plus the reward of 5, so the button is tapped only after the
        // payment. With null the dialog is left untouched.
        if (tapAfterPayment is { } button)
            game.WaitUntil(() => game.Player.stars == 105).Tap(button).Wait(7);
        game.WaitUntil(() => game.Player.loginType == LoginTypes.Non).Wait(2);

        // The new guest's board replaces the dialog.
        Assert.Equal((0, 100), (game.Stack.Count, game.Player.stars));
        // The cloud has to be healthy again before the sign-in that shows the account's 105.
        game.With(ServiceKind.Cloud, ServiceCondition.Healthy).SignInAs("Mira").CloseMessage();
        Assert.Equal(105, game.Player.stars);
    }

    [Fact]
    public void A_kill_at_any_write_of_that_sign_out_leaves_the_reward_with_the_account_once()
    {
        SignOutSlowly();
        var left = LevelUp()
            .FoldersLeftByKillsDuring(flow => flow.WaitUntil(() => flow.Player.loginType == LoginTypes.Non));

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome();
                // An early kill can leave Mira signed in. Only a guest has to sign in before the
                // reward can be seen.
                if (again.Player.loginType == LoginTypes.Non)
                    again.SignInAs("Mira").CloseMessage();
                Assert.Equal(105, again.Player.stars);
            }
        );
    }

    /// <summary>Starts to sign Mira out while the cloud is slow, and plays on behind the waiting dialog.</summary>
    void SignOutSlowly()
    {
        // The cloud turns slow only after the sign-in, so the delay falls on the sign-out.
        game.SignInAs("Mira").CloseMessage().With(ServiceKind.Cloud, ServiceCondition.Slow(8));
        game.SignOut().Wait(1).Back().Wait(1);
    }

    GameDriver LevelUp() =>
        game.AsRegular(exp: 8, diamonds: 100).Plant("8", current: 8).Shoot(0).WaitFor("LEVEL UP").Wait(3);

    /// <summary>Takes the reward, with the video's multiplier or without, and returns what it shows.</summary>
    int Claim(bool isWatched)
    {
        if (!isWatched)
        {
            game.Tap("No thanks").Wait(4);
            return 5;
        }
        // Both waits are needed: before the video appears, the second condition would already be
        // true.
        game.Tap("Video").WaitUntil(() => game.IsVideoShowing).WaitUntil(() => !game.IsVideoShowing).Wait(1);
        var owed = 5 * game.Ask(() => Globals.rewardMulti);
        game.Tap("Claim").Wait(4);
        return owed;
    }
}
