/*
 * Checks the power-up buttons below the board, locked, priced or too dear, and the alert that
 * warns of a full board. The tests plant a board, let the game run and read the visible labels,
 * images and played sounds. The six planted rows have no equal neighbours, so nothing merges by
 * itself.
 */
namespace Plinkora.Tests.GameScreen.Display;

public sealed class PowerUpButtonTests : IDisposable
{
    const string FirstSixRows = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The level is the exponent less 7: exponent 10 is level 3, which opens the last button, and
    /// 20 is level 13, which opens the first. Once open, a button shows its price in place of the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(9, "Level 13", "Level 8", "Level 3")]
    [InlineData(10, "Level 13", "Level 8", "30")]
    [InlineData(19, "Level 13", "50", "30")]
    [InlineData(20, "50", "50", "30")]
    public void A_button_shows_the_level_that_it_waits_for_and_then_its_price(int exp, params string[] captions)
    {
        game.AsRegular(exp).Plant($"{exp}", current: exp);

        var shown = game.Visible<Label>().Where(label => label.SelfAndAncestors().OfType<PowerUpButton>().Any());

        Assert.Equal(captions, shown.Select(label => label.Text).Where(text => text != ""));
    }

    [Fact]
    public void A_locked_button_says_when_it_opens()
    {
        game.AsRegular().Plant("10", current: 1).Tap("Hammer").Wait(0.6);

        Assert.Equal((true, false), (game.Sees("Unlock at level 13"), game.Board.isPowerUpActive));
    }

    /// <summary>
    /// The price is 30, so 29 must neither be spent nor change the block that waits to be shot.
    /// </summary>
    [Fact]
    public void One_diamond_too_few_starts_nothing()
    {
        game.AsRegular(diamonds: 29).Plant("10", current: 3).Tap("Delete").Wait(1);

        Assert.Equal((3, 29), (game.Board.newBlock?.ValueExp, Globals.userProfile.stars));
    }

    /// <summary>
    /// A single block in the seventh row makes the alert glow, but the sound needs more: with three
    /// blocks there it plays three times in ten seconds.
    /// </summary>
    [Theory]
    [InlineData("2 0 0 0 0", true, 0)]
    [InlineData("2 8 5 0 0", true, 3)]
    [InlineData("0 0 0 0 0", false, 0)]
    public void A_board_that_is_nearly_full_raises_the_alert(string lastRow, bool glows, int sounds)
    {
        var played = new List<AudioClip>();
        // Listens before the board is planted, so that the first alert isn't missed.
        game.Run.Mixer.Played += sound => played.Add(sound.Clip);

        game.AsRegular().Plant($"{FirstSixRows} / {lastRow}", current: 1).Wait(10);

        Assert.Equal(glows, game.Visible<Image>().Any(image => image.Name == "Alert"));
        Assert.Equal(sounds, played.Count(clip => clip == Sounds.BoardFillAlert));
    }
}
