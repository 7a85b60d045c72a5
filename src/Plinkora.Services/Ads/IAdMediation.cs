namespace Plinkora.Services.Ads;

/// <summary>Serves the game's ads. Nothing loads before it has been initialised.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    /// <summary>The player lives where privacy choices must be offered.</summary>
    bool IsGdprRegion { get; }

    bool IsMuted { get; set; }
    bool IsVerbose { get; set; }

    /// <summary>None until the game has said.</summary>
    bool? HasUserConsent { get; set; }

    /// <inheritdoc cref="HasUserConsent"/>
    bool? DoNotSell { get; set; }

    IAdUnit Interstitial { get; }
    IAdUnit Rewarded { get; }
    IBannerUnit Banner { get; }

    void Initialize(Action<Outcome> ready);

    /// <summary>Lets the player review their privacy choices, and answers when the form has closed.</summary>
    void ShowPrivacyChoices(Action<Outcome> finished);

    void ShowDebugger();
}

/// <summary>Holds one ad at a time. Showing a full-screen ad uses it up.</summary>
public interface IAdUnit
{
    event Action<AdReport>? Reported;

    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>The strip at the bottom of the display. Once loaded, it is only shown and hidden.</summary>
public interface IBannerUnit : IAdUnit
{
    /// <summary>Hands over something for the auction, such as a header bid.</summary>
    void SetLocalExtra(string key, object value);

    void Hide();
}
