namespace Plinkora.Game.Developer.Trials;

/// <summary>Tries the social network's ways to share a link, the next one each time. On a desktop each one copies.</summary>
public sealed class ShareLinkTrial
{
    static readonly (string Mode, string Text)[] Steps =
    [
        ("automatic", "Test\nTesting share"),
        ("feed", "Test\nTesting share"),
        ("native", "Link Share\nLook I'm sharing a link"),
        ("web", "Link Share\nLook I'm sharing a link"),
        ("own feed", "Test Title\nTest caption\nTest Description"),
    ];

    int sharetype;

    static bool IsSignedIn => Outside.Social.Current is not null;

    /// <summary>Takes the next step, after a sign-in if one is needed.</summary>
    public void Start()
    {
        if (IsSignedIn)
            Share();
        else
            ScreensManager.instance.pushScreen(
                ScreenType.FBScreen,
                new FBScreenData { fbAction = FBAction.Login, onPop = onFbScreenPop }
            );
    }

    void onFbScreenPop(bool status)
    {
        if (IsSignedIn)
            Share();
    }

    void Share()
    {
        var settings = Deployment.Developer;
        if (settings.TestContentUrl == "")
        {
            Notice.Show(Links.NotSetUp);
            return;
        }

        var (mode, text) = Steps[sharetype];
        sharetype = (sharetype + 1) % Steps.Length;
        Log.Console($"Image Uri: {settings.TestImageLink}");
        NativeShareOlder.textShare($"{text}\n{settings.TestContentUrl}");
        Log.Console($"Shared in mode: {mode}");
    }
}
