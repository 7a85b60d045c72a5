/*
 * Checks that a saved game survives a round trip through its JSON and that a damaged one is
 * refused. The refusals swap one piece of a sound text for a broken one, so the piece must match
 * the stored text to the letter.
 */
using System.Text.Json;

namespace Plinkora.Tests.Board.Rules;

public class SavedGameTests
{
    const string Stored =
        """{"blocksList":[5,0,3],"newBlockExp":2,"secondBlockExp":4,"winMin":1,"winMax":6,"maxBlockExp":5,"time":0}""";

    /// <summary>
    /// Compares the exact text, so the optional fields must also stay out of the output when they
    /// are not set.
    /// </summary>
    [Fact]
    public void The_stored_form_survives_a_round_trip() => Assert.Equal(Stored, SavedGame.Parse(Stored).ToJson());

    /// <summary>
    /// Among the edges: 819 is one above the highest value, a winMin of 7 exceeds the winMax of 6,
    /// and the unsettled index 3 lies past a list of three cells. All must fail as JsonException.
    /// </summary>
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
    [InlineData("\"secondBlockExp\":4", "\"secondBlockExp\":900")]
    [InlineData("\"secondBlockExp\":4", "\"secondBlockExp\":-1")]
    [InlineData("\"time\":0", "\"time\":-1")]
    [InlineData("\"time\":0", "\"time\":0,\"merged\":-1")]
    [InlineData("\"time\":0", "\"time\":0,\"merged\":4")]
    [InlineData("\"time\":0", "\"time\":0,\"merged\":2147483647")]
    [InlineData("\"time\":0", "\"time\":0,\"unsettled\":[0,3]")]
    public void A_game_that_cannot_be_played_is_refused(string sound, string broken) =>
        Assert.ThrowsAny<JsonException>(() => SavedGame.Parse(Stored.Replace(sound, broken)));

    [Fact]
    public void A_game_saved_in_the_middle_of_a_turn_goes_on_with_its_chain_and_a_list_may_fall_short_of_the_board()
    {
        // A list of three is accepted for 40 cells, but below it is refused for two, as it would
        // not fit.
        var game = SavedGame.Parse(
            Stored.Replace("\"time\":0", "\"time\":0,\"unsettled\":[2,0],\"merged\":3"),
            cells: 40
        );
        Assert.Equal([2, 0], game.unsettled);
        Assert.Equal(3, game.merged);

        Assert.ThrowsAny<JsonException>(() => SavedGame.Parse(Stored, cells: 2));
    }
}
