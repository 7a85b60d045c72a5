namespace Plinkora.Services.Ads;

/// <summary>A full-screen ad to put on the display.</summary>
/// <param name="IsPersonalised">The ad may draw on the player's progress.</param>
/// <param name="Report">Takes its clicks, its reward and, last of all, that it is hidden.</param>
public sealed record AdShowing(AdFormat Format, bool IsMuted, bool IsPersonalised, Action<AdEvent> Report);

/// <summary>Draws what the local mediation shows.</summary>
public interface IAdPresenter
{
    void ShowCard(AdShowing showing);

    /// <summary>Also called while the banner is up, whenever the game confirms that it should be.</summary>
    void ShowBanner(Action clicked);

    void HideBanner();

    void ShowPrivacyChoices(Action closed);

    void ShowDebugger(IReadOnlyList<(string Name, string Value)> facts);
}
