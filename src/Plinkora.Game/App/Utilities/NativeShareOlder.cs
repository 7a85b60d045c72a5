namespace Plinkora.Game.App.Utilities;

/// <summary>Sharing on a desktop: the text goes to the clipboard and the file into the Shared folder.</summary>
public static class NativeShareOlder
{
    const float NoticeSeconds = 4;

    // Named as the player knows it: the full path may lie in a temporary or a hidden folder.
    const string Saved = "Text copied. File saved in the Shared folder\nof the game's data folder.";

    /// <summary>Copies the text. A clipboard has no place for a subject.</summary>
    public static void textShare(string shareText, string subject = "")
    {
        Host.Clipboard = shareText;
        Notice.Show("Copied to the clipboard.");
    }

    /// <summary>Shares a picture, with the link to the game under the text when there is one.</summary>
    public static void imageShare(string shareText, string imagePath) =>
        fileShare(Constants.storeRedirectUrl is { Length: > 0 } link ? $"{shareText}\n{link}" : shareText, imagePath);

    public static void fileShare(string shareText, string filePath)
    {
        Host.Clipboard = shareText;
        var folder = Run.Current.Folder.Shared;
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(filePath, Path.Combine(folder, Path.GetFileName(filePath)), overwrite: true);
            Notice.Show(Saved, NoticeSeconds);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Failure(nameof(fileShare), error);
            Notice.Show("Text copied to the clipboard.\nThe file could not be saved.", NoticeSeconds);
        }
    }
}
