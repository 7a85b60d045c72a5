/*
 * Checks that the offer of diamonds for notifications is absent at first, appears after three
 * minutes and does not return, and that it pays only when the player taps Allow and the push
 * service grants the permission.
 */
namespace Plinkora.Tests.Online.Push;

public sealed class NotificationRewardTests
{
    [Theory]
    [InlineData("Allow", true, 25)]
    [InlineData("Allow", false, 0)]
    [InlineData("No thanks", true, 0)]
    public void The_offer_comes_once_and_pays_for_a_granted_permission(string choice, bool granted, int diamonds)
    {
        using var game = GameDriver.AtHome();
        bool Check() => game.Ask(() => PushNotificationsManager.instance.checkForNotification());
        var before = game.Player.stars;
        Assert.False(Check());

        game.Host.Time.Now += TimeSpan.FromMinutes(3);
        game.With(ServiceKind.Push, granted ? ServiceCondition.Healthy : ServiceCondition.Failing);
        Assert.True(Check());
        game.Wait(1).Tap(choice).Wait(1);
        if (diamonds > 0)
            game.WaitFor($"You have been rewarded with {diamonds} diamonds").CloseMessage();

        // The result is true here as well, so only the empty stack shows that no second offer
        // opened.
        Assert.True(Check());
        Assert.Empty(game.Stack);
        Assert.Equal(before + diamonds, game.Player.stars);
    }
}
