namespace Plinkora.Game.GameScreen.Sharing;

/// <summary>Shares a picture of a block that the player has just made.</summary>
public static class ScreenshotShareManager
{
    const string UploadsFolder = "/Quellan/images/";

    public static void shareImage(int newBlockExp) =>
        NativeShareOlder.imageShare(Texts.shareTextGame, captureScreenShot(newBlockExp));

    /// <summary>Uploads the picture and, if that succeeds, shares a link to it.</summary>
    public static void shareImageToFB(int newBlockExp)
    {
        var path = captureScreenShot(newBlockExp);
        var name = Path.GetFileNameWithoutExtension(path);
        ScreensManager.instance.pushScreen(ScreenType.Loader);
        AppManager.instance.uploadImageToCloud(path, name, (status, _) => uploadImageCallback(status, name));
    }

    /// <summary>A block's face without markup, fit for a sentence, a file name or a link.</summary>
    public static string getValueString(int valueExp) =>
        valueExp >= Exponents.Infinity ? "∞" : AbbreviationUtility.AbbreviateNumberForEvents(Math.ScaleB(1, valueExp));

    static string captureScreenShot(int exp)
    {
        var value = getValueString(exp);
        var path = Run.Current.Folder.PathOf(Path.GetFileName($"{Globals.userProfile.userId}_{value}.jpg"));
        ShareCard.Save(path, exp, $"I just created {value} in {Constants.AppName}, Can you unlock this Block ? ");
        return path;
    }

    static void uploadImageCallback(int status, string name)
    {
        ScreensManager.InScene?.popScreen(ScreenType.Loader);
        if (status == Constants.Success)
            GameShare.ShareLink(Constants.WebPage($"{UploadsFolder}{name}.png"));
    }
}
