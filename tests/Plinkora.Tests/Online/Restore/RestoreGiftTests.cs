using System.Text.Json.Nodes;

namespace Plinkora.Tests.Online.Restore;

public sealed class RestoreGiftTests : IDisposable
{
    const string Gifts = "UserDataRestore";

    readonly GameDriver game = GameDriver.AtHome().ChangeProfile(player => player.loginType = LoginTypes.Google);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"coins":50}""", 150, 1, "Diamonds")]
    [InlineData("""{"coins":2147483647,"maxExp":20,"gameRestore":1}""", int.MaxValue, 20, "Diamonds", "Gaem Restore")]
    [InlineData("""{"coins":-500,"maxExp":819,"gameRestore":1}""", 100, 1)]
    [InlineData("""{"maxExp":20}""", 100, 1)]
    public void A_gift_is_applied_within_bounds_and_spent(string gift, int stars, int exp, params string[] messages)
    {
        Leave(gift);
        Assert.True(ButtonShows());
        game.Tap("RestoreGift");
        foreach (var message in messages)
            game.WaitFor(message).Wait(1).CloseMessage();

        Assert.DoesNotContain(ScreenType.InfoDialog, game.Stack);
        Assert.Equal((stars, exp), (game.Player.stars, game.Player.exp));
        Assert.Equal(
            """{"coins":-100,"maxExp":-100,"gameRestore":-100}""",
            game.Store.Get(Gifts, game.Player.userId)?.ToJsonString()
        );
        Assert.False(ButtonShows());
    }

    [Fact]
    public void A_gift_whose_reset_was_lost_cannot_be_taken_again()
    {
        Leave("""{"coins":50}""");
        Assert.True(ButtonShows());
        game.With(ServiceKind.Cloud, ServiceCondition.Failing).Tap("RestoreGift").Restart().WaitForHome();

        Assert.False(ButtonShows());
        Assert.False(ButtonShows());
        Assert.Equal(150, game.Player.stars);
    }

    [Fact]
    public void A_game_restored_over_a_live_board_replaces_it_for_good()
    {
        Leave("""{"coins":50,"maxExp":20,"gameRestore":1}""");
        game.AsRegular().Plant("10 9", current: 1).Tap("Profile").Wait(1).Tap("RestoreGift");
        game.WaitFor("Diamonds").Wait(1).CloseMessage().WaitFor("Gaem Restore").Minimise().Restore().CloseMessage();

        Assert.Equal(20, game.Board.maxBlockExp);
        Assert.True(game.Sees("195"));
        Assert.Equal(20, SavedGame.Parse(game.Restart().WaitForHome().Player.savedGame).maxBlockExp);
    }

    void Leave(string gift) => game.Store.Overwrite(Gifts, game.Player.userId, Json.Read<JsonObject>(gift) ?? []);

    bool ButtonShows()
    {
        game.Load(SceneTable.Home).Tap("Profile").Wait(1);
        return game.Visible<Button>().Any(button => button.Name == "RestoreGift");
    }
}
