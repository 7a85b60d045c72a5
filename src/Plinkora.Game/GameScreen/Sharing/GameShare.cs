namespace Plinkora.Game.GameScreen.Sharing;

/// <summary>What every share button does: hands out a picture or a link, and reports that it did.</summary>
public static class GameShare
{
    public const string PictureFile = "shareImage.jpg";
    public const string Native = "Native Share";
    public const string Social = "Facebook Share";

    /// <summary>How long a share button rests after a tap.</summary>
    public const float CoolDownSeconds = 2;

    const int PosterExp = 11;

    /// <summary>Shares a text with the game's poster, which is painted the first time that it is needed.</summary>
    /// <returns>False when the poster could not be written, and nothing was shared.</returns>
    public static bool SharePoster(string text = Texts.shareTextGame)
    {
        var path = Run.Current.Folder.PathOf(PictureFile);
        if (!File.Exists(path))
            ShareCard.Save(path, PosterExp, "Shoot, merge and climb to infinity.");
        if (!File.Exists(path))
        {
            Notice.Show("The picture could not be saved.");
            return false;
        }
        NativeShareOlder.imageShare(text, path);
        return true;
    }

    /// <summary>Hands a link to the player, under any lines that lead up to it, to post on the social network.</summary>
    public static void ShareLink(string link, params string[] lead)
    {
        Log.Console($"Uri: {link}");
        if (link == "")
            Notice.Show(Links.NotSetUp);
        else
            NativeShareOlder.textShare(string.Join('\n', [.. lead, link]));
    }

    /// <summary>Tells analytics and attribution of a share through <see cref="Native"/> or <see cref="Social"/>.</summary>
    public static void Report(string channel)
    {
        LogStep(channel);
        AppManager.instance.SendAttributionEvent("af_share");
    }

    /// <summary>Tells analytics alone.</summary>
    public static void LogStep(string step)
    {
        if (Globals.isFirebaseInit)
            Outside.Analytics.LogEvent("share", (step, 1));
    }
}
