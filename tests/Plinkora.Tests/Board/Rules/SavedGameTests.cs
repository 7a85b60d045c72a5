using System.Text.Json;

namespace Plinkora.Tests.Board.Rules;

public class SavedGameTests
{
    const string Stored =
        """{"blocksList":[5,0,3],"newBlockExp":2,"secondBlockExp":4,"winMin":1,"winMax":6,"maxBlockExp":5,"time":0}""";

    [Fact]
    public void The_stored_form_survives_a_round_trip() => Assert.Equal(Stored, SavedGame.Parse(Stored).ToJson());

    [Theory]
    [InlineData(Stored, "not json")]
    [InlineData(Stored, "null")]
    [InlineData("[5,0,3]", "null")]
    [InlineData("[5,0,3]", "[5,819]")]
    [InlineData("[5,0,3]", "[-1]")]
    [InlineData("\"newBlockExp\":2", "\"newBlockExp\":0")]
    [InlineData("\"winMin\":1", "\"winMin\":0")]
    [InlineData("\"winMin\":1", "\"winMin\":7")]
    [InlineData("\"winMax\":6", "\"winMax\":900")]
    [InlineData("\"maxBlockExp\":5", "\"maxBlockExp\":5000")]
    public void A_game_that_cannot_be_played_is_refused(string sound, string broken) =>
        Assert.ThrowsAny<JsonException>(() => SavedGame.Parse(Stored.Replace(sound, broken)));

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(int.MaxValue, 0)]
    public void A_chain_count_that_the_board_cannot_hold_counts_nothing(int stored, int kept) =>
        Assert.Equal(kept, SavedGame.Parse(Stored.Replace("\"time\":0", $"\"time\":0,\"merged\":{stored}")).merged);
}
