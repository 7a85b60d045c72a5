/*
 * Shares a picture file from a running game and checks the clipboard text, the copy in the shared
 * folder and the message on screen, then shares again once the file is gone.
 */
namespace Plinkora.Tests.App.Utilities;

public sealed class SharingTests
{
    [Theory]
    [InlineData("", "Look!")]
    [InlineData("https://site.invalid", "Look!\nhttps://site.invalid/Quellan/index.html")]
    public void A_shared_picture_goes_to_the_folder_and_its_text_to_the_clipboard(string host, string text)
    {
        // With three dollar signs just the triple braces insert the host, so the braces of the
        // JSON itself stay as they are.
        using var game = GameDriver.AtHome(new() { Settings = $$$"""{"Links":{"WebHost":"{{{host}}}"}}""" });
        var picture = game.Run.Folder.PathOf("picture.jpg");
        File.WriteAllText(picture, "pixels");

        game.Do(() => NativeShareOlder.imageShare("Look!", picture)).Wait(1);

        Assert.Equal(text, game.Host.Clipboard);
        Assert.Equal("pixels", File.ReadAllText(Path.Combine(game.Run.Folder.Shared, "picture.jpg")));
        var saved = Assert.Single(game.Texts, shown => shown.Contains("File saved"));
        Assert.Contains("File saved in the Shared folder of the game's data folder.", saved);
        // The player is told the folder in words; its full path must not show.
        Assert.DoesNotContain(game.DataDirectory, saved);

        File.Delete(picture);
        game.Do(() => NativeShareOlder.imageShare("Look!", picture)).Wait(1);
        Assert.Contains(game.Texts, shown => shown.Contains("could not be saved"));
    }
}
