namespace Plinkora.Game.Ads.Dialogs;

public sealed record VideoAdData
{
    /// <summary>Called once, with whether the reward was earned.</summary>
    public Action<bool>? onPop;

    /// <summary>One of <see cref="AdPlacements"/>.</summary>
    public string adPlacement = "";
}

/// <summary>Plays one rewarded video behind the waiting dialog, with the music off. It has no picture of its own.</summary>
public sealed class VideoAd : Screen<VideoAdData>
{
    const float RequestDelay = 0.5f;
    const float TimeOut = 8;
    const float ApologyLead = 0.2f;

    /// <summary>The music setting to go back to; none while the music is left alone.</summary>
    bool? musicStatus;
    bool isVideoStarted;

    /// <summary>The apology is up only because the video is late, so the video may still take it down.</summary>
    bool showVideoInfoPanelOnTop;

    /// <summary>Plays a video, and tells whether its reward was earned.</summary>
    public static void Play(string placement, Action<bool> onPop) =>
        ScreensManager.instance.pushScreen(
            ScreenType.VideoAd,
            new VideoAdData { adPlacement = placement, onPop = onPop }
        );

    public override void OnBtnBack() => pop(false);

    /// <summary>Acts as if the video had reported this status, and counts a video towards today's quest.</summary>
    public void testCase(int status)
    {
        videoAdCallBack(status, Opening);
        DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Video, 1);
    }

    protected override void OnOpen()
    {
        resetVariables();
        ScreensManager.instance.pushScreen(ScreenType.Loader, new LoaderData { onPop = OnBtnBack });
        Opening.After(RequestDelay, Request);
        Opening.After(TimeOut, GiveUp);
        EventBusManager.subscribe(EvtType.MusicSettingChange, KeepMusicOff, Opening);
    }

    protected override void OnClose() => RestoreMusic();

    protected override void OnDestroy()
    {
        if (musicStatus is { } music)
            Globals.gameSettings.music = music;
    }

    static void SetMusic(bool isOn)
    {
        Globals.gameSettings.music = isOn;
        EventBusManager.publishEvent(EvtType.MusicSettingChange);
    }

    void resetVariables() => (musicStatus, isVideoStarted, showVideoInfoPanelOnTop) = (null, false, false);

    void Request()
    {
        musicStatus = Globals.gameSettings.music;
        SetMusic(false);
        var opening = Opening;
        AdsManager.instance.showRewardBaseAd(status => videoAdCallBack(status, opening), Data.adPlacement);
    }

    void GiveUp()
    {
        if (isVideoStarted)
            return;
        showVideoInfoPanelOnTop = true;
        showVideoError();
    }

    void videoAdCallBack(int status, Node opening)
    {
        if (status == Constants.VideoPlayStarts && showVideoInfoPanelOnTop && !IsDestroyed)
        {
            showVideoInfoPanelOnTop = false;
            ScreensManager.instance.popScreen(ScreenType.InfoDialog);
        }
        if (opening.IsDestroyed)
            return;
        isVideoStarted = true;
        if (status == Constants.Failure)
            showVideoError();
        else if (status != Constants.VideoPlayStarts)
            pop(status == Constants.Success);
    }

    void showVideoError()
    {
        RestoreMusic();
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = "VIDEO AD",
                infoText = "Video is unavailable at the moment.\nPlease try later.",
                textAlignment = TextAnchor.LowerCenter,
                onPop = () => showVideoInfoPanelOnTop = false,
            }
        );
        Opening.After(ApologyLead, () => pop(false));
    }

    /// <summary>The stored settings are read again shortly after any ad, which can be while the next one plays.</summary>
    void KeepMusicOff()
    {
        if (musicStatus is not null && Globals.gameSettings.music)
            SetMusic(false);
    }

    void RestoreMusic()
    {
        if (musicStatus is not { } music)
            return;
        musicStatus = null;
        SetMusic(music);
    }

    void pop(bool isVideoCompleted) =>
        Dismiss(() =>
        {
            ScreensManager.instance.popScreen(ScreenType.Loader);
            Data.onPop?.Invoke(isVideoCompleted);
        });
}
