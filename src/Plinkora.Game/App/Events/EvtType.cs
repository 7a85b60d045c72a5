namespace Plinkora.Game.App.Events;

/// <summary>The events of the bus. They carry nothing: a listener reads what it needs from the shared state.</summary>
public enum EvtType
{
    MusicSettingChange,
    ThemeChange,
    OnNotificationReceived,
    VideoAdLoaded,
    VideoAdExpired,
    OnInputsDisabled,
    OnInputsEnabled,
    OnInterstitialClosed,
    GiftAvailable,
    StopMergeAnim,
    ReturnFromBG,
    OnRvClosed,
    GoesToBGEarly,
    OnBannerLoaded,
    NotiAllow,
    NotiDenied,
    NativeRatePop,
    ProfileSynced,

    /// <summary>The cloud kept a higher best or count than the player's, which the player now holds as well.</summary>
    ProfileRaised,
}
