/*
 * Checks the dialog that changes a player's name and avatar, opened from the profile page or
 * through Nickname directly. The player starts as Robin with avatar 0, and both values must change
 * together or not at all. Enter types and submits a name, after which the tests look for an
 * objection on screen or for the values in the profile.
 */
namespace Plinkora.Tests.Meta.Naming;

public sealed class NameDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular().Open(ScreenType.Profile);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Spaces do not count: " a b " has two characters that do, and the alphabet has 26.
    /// </summary>
    [Theory]
    [InlineData(" a b ", "Minimum 3 characters")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "Name should not have more than 25 characters")]
    [InlineData("Enter Nickname", "This value is invalid")]
    public void A_refused_name_stays_in_the_dialog_until_it_is_corrected(string name, string objection)
    {
        game.Tap("Edit name").Wait(1).Tap("Avatar 4");

        Assert.True(Enter(name).Sees(objection));
        Assert.Equal(("Robin", "0"), (Globals.userProfile.firstName, Globals.userProfile.avatar));
        // Typing anything takes the objection away, even before the name is submitted again.
        Assert.False(game.Type("!").Sees(objection));
    }

    /// <summary>
    /// The first name has 29 characters but 25 without its spaces. The second keeps its leading
    /// space and its tag as plain text.
    /// </summary>
    [Theory]
    [InlineData("abcde fghij klmno pqrst uvwxy")]
    [InlineData(" Zoë <b>Müller")]
    public void A_name_is_stored_as_typed_together_with_the_avatar(string name)
    {
        game.Tap("Edit name").Wait(1).Tap("Avatar 4");

        Assert.True(Enter(name).Sees(name));
        Assert.Same(Art.Avatars[4], game.Visible<PlayerPicture>().Last().Sprite);
        Assert.Equal((name, "4"), (game.Quit().StoredProfile?.firstName, game.StoredProfile?.avatar));
    }

    [Fact]
    public void Cancelling_or_an_empty_name_keeps_the_avatar_and_tells_the_opener()
    {
        var pops = 0;
        Open().Tap("Avatar 4").Tap("Cancel").Wait(1);
        Open().Tap("Avatar 5");
        Enter(" ");
        // Both ways out run the callback, and neither stores the avatar that was tapped.
        Assert.Equal(("Robin", "0", 2), (Globals.userProfile.firstName, Globals.userProfile.avatar, pops));

        Globals.userProfile.avatar = "99";
        Open();
        Enter("Mira");
        // An avatar value outside the known pictures survives when only the name is changed.
        Assert.Equal(("Mira", "99"), (Globals.userProfile.firstName, Globals.userProfile.avatar));

        GameDriver Open() => game.Do(() => Nickname.AskForNameAndAvatar(() => pops++)).Wait(1);
    }

    /// <summary>
    /// A guest's empty name closes the dialog, whereas here it is refused and the dialog stays.
    /// </summary>
    [Fact]
    public void An_account_holder_changes_the_name_alone_and_cannot_leave_it_empty()
    {
        game.Do(() => Globals.userProfile.loginType = LoginTypes.Google).Tap("Edit name").Wait(1);

        Assert.True(Enter(" ").Sees("Minimum 3 characters"));
        Assert.True(Enter("Mira").Sees("Mira"));
        Assert.Equal([ScreenType.Profile], game.Stack);
    }

    /// <summary>
    /// Selects the old text first, so that typing replaces the name and does not extend it.
    /// </summary>
    GameDriver Enter(string name) => game.Press(Key.SelectAll).Type(name).Press(Key.Enter).Wait(1);
}
