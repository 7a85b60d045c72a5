namespace Plinkora.Game.GameScreen.Pause;

/// <summary>The game's poster, which goes out with every invitation to play. It is written once and kept.</summary>
public static class SharePicture
{
    public const string FileName = "shareImage.jpg";

    /// <summary>Shares the poster with a text. False, after telling the player, when it cannot be written.</summary>
    public static bool Share(string text)
    {
        var path = Run.Current.Folder.PathOf(FileName);
        if (!File.Exists(path) && !Log.Guard(nameof(SharePicture), () => Write(path)))
        {
            Notice.Show("The picture could not be saved.");
            return false;
        }
        NativeShareOlder.imageShare(text, path);
        return true;
    }

    static void Write(string path)
    {
        var poster = Poster();
        var picture = BitmapSprite.Of(poster, background: Style.Background).ToJpeg();
        poster.Destroy();

        // Half a file would be taken for the poster ever after.
        var unfinished = $"{path}.tmp";
        File.WriteAllBytes(unfinished, picture);
        File.Move(unfinished, path);
    }

    static Node Poster()
    {
        var prize = new BlockDummy(340, exp: 11);
        prize.crownImg.Active = true;
        return new Node()
            .Sized(Canvas.Width)
            .With(
                new Sunburst(Canvas.Width, prize.blockTheme.bgColor).At(0, -30),
                new Label(Constants.AppName.ToUpperInvariant(), 132) { Weight = FontWeight.Bold }.At(0, 380),
                new Row(40).At(0, -30).With(new BlockDummy(220, exp: 9), prize, new BlockDummy(220, exp: 10)),
                Kit.Heading("Shoot. Merge. Level up.").Tinted(Style.SoftText).At(0, -390)
            );
    }
}
