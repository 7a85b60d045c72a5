/*
 * Makes two kinds of button through the factories Native and Social, which differ only in name,
 * icon and click handler. Both build their link from BlockExp, read at the tap, so the owner can
 * set it after creation. The native one shares text at once; the social one pushes a login screen
 * first if nobody is signed in.
 */
namespace Plinkora.Game.GameScreen.Sharing;

/// <summary>Shares the link to a block's web page, with a boast or on the social network.</summary>
public sealed class BlockLinkButton : IconButton
{
    const string urlFb = "/Quellan/fb/";
    const string urlNative = "/Quellan/native/";

    BlockLinkButton(string name, Sprite icon, Action<BlockLinkButton> share)
        : base(name, icon)
    {
        Icon.Color = Style.Muted;
        Clicked += () => share(this);
    }

    public int BlockExp { get; set; }

    /// <summary>
    /// The exponent becomes the block's number as a power of two, so 11 gives 2048 before it is
    /// abbreviated. From Exponents.Infinity up, the word stands in for the number, in the link as
    /// in the boast.
    /// </summary>
    string shareNewBlockValue =>
        BlockExp >= Exponents.Infinity
            ? "infinity"
            : AbbreviationUtility.AbbreviateNumberForShareText(Math.ScaleB(1, BlockExp));

    public static BlockLinkButton Native() => new("Share", Icons.Share, button => button.onBtnShareClick());

    public static BlockLinkButton Social() => new("SocialShare", Icons.People, button => button.onBtnFBShareClick());

    string Link(string folder) => Constants.WebPage($"{folder}{shareNewBlockValue}.html");

    void onBtnShareClick()
    {
        var boast =
            $"Just created {shareNewBlockValue} in {Constants.AppName}.\n"
            + "Can you unlock this Block? Install from above link & let's play NOW!";
        // When no link comes back, the boast goes out alone, without a blank first line.
        var text = Link(urlNative) is { Length: > 0 } link ? $"{link}\n{boast}" : boast;
        CoolDown(GameShare.CoolDownSeconds);
        Log.Console($"share text: {text}");
        NativeShareOlder.textShare(text);
        GameShare.Report(GameShare.Native);
    }

    void onBtnFBShareClick()
    {
        if (Outside.Social.Current is not null)
        {
            fbShare();
            return;
        }
        var login = new FBScreenData { fbAction = FBAction.Login, onPop = _ => fbShare() };
        ScreensManager.instance.pushScreen(ScreenType.FBScreen, login);
    }

    void fbShare()
    {
        // The login screen's pop leads here whatever its result, so a player who did not sign in
        // is let go without a cool-down or a report.
        if (Outside.Social.Current is null)
            return;
        CoolDown(GameShare.CoolDownSeconds);
        GameShare.ShareLink(Link(urlFb));
        GameShare.Report(GameShare.Social);
    }
}
