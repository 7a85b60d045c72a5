namespace Plinkora.Game.GameScreen.Sharing;

/// <summary>The picture that is shared: the game's name, a crowned block and a line of text.</summary>
public sealed class ShareCard : Image
{
    const float Side = 1080;

    public ShareCard(int exp, string message)
        : base(Style.Background)
    {
        var block = new BlockDummy(360, exp);
        block.crownImg.Active = !block.IsInfinity;
        var name = Kit.Display(Constants.AppName.ToUpperInvariant());
        (name.FontSize, name.Tracking) = (116, 0.04f);
        this.Sized(Side)
            .With(
                new Sunburst(Side, block.blockTheme.bgColor),
                name.At(0, 400),
                block,
                Kit.Paragraph(message, 920, Style.HeadingSize).Tinted(Style.Text).At(0, -370)
            );
    }

    /// <summary>Writes the card as a JPEG file. A failure is logged, and leaves no half-written file.</summary>
    public static void Save(string path, int exp, string message)
    {
        var card = new ShareCard(exp, message);
        var jpeg = BitmapSprite.Of(card).ToJpeg();
        card.Destroy();
        try
        {
            var draft = $"{path}.tmp";
            File.WriteAllBytes(draft, jpeg);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Failure(nameof(ShareCard), error);
        }
    }
}
