/*
 * Shows the privacy text with links to the two full documents, and leaves Accept as the only
 * answer. The dialog neither stores the acceptance nor closes itself: a tap on Accept just calls
 * the opener's callback. The back key is shut out, so the player cannot pass by without accepting.
 */
namespace Plinkora.Game.App.Dialogs;

public sealed record GDPRScreenData
{
    /// <summary>The opener stores the acceptance and closes the dialog.</summary>
    public Action? acceptBtnCallback;
}

/// <summary>Asks the player to accept the privacy policy and the terms of service.</summary>
public sealed class GDPRScreen : DialogScreen<GDPRScreenData>
{
    /// <summary>
    /// Seconds between the tap on a link and the opening of its page.
    /// </summary>
    const float LinkDelay = 0.2f;
    const string Policy =
        "Plinkora keeps your progress, your settings and a random player id, so that your game is there when you come back.\n\n"
        + "Your name, avatar, country and best score appear on the leaderboards. You can hide them, request a copy of your data or delete it at any time in the settings.\n\n"
        + "By tapping Accept you agree to the Privacy Policy and the Terms of Service.";

    readonly ScrollingText msgText = new(maxHeight: 760);

    public GDPRScreen()
    {
        Panel.With(
            Kit.Emblem(Icons.Shield, Style.Green),
            Kit.Heading("YOUR PRIVACY"),
            msgText,
            new Row().With(Link("Privacy Policy", onBtnPrivatePolicyClick), Link("Terms of Service", onBtnTermsClick)),
            new SlabButton("Accept", Style.Green, onBtnAcceptClick)
        );
    }

    public override bool IgnoresBack => true;

    /// <summary>
    /// Left empty on purpose, so that a call which gets here cannot dismiss the dialog either.
    /// </summary>
    public override void OnBtnBack() { }

    protected override void OnOpen() => msgText.Show(Policy);

    static TextButton Link(string caption, Action onClick) =>
        new(caption, onClick, Style.DialogInnerWidth / 2) { Label = { Color = Style.Blue.Lighter(0.25f) } };

    void onBtnPrivatePolicyClick() => OpenPage(Constants.privacyPolicyUrl);

    void onBtnTermsClick() => OpenPage(Constants.termsUrl);

    /// <summary>
    /// Without a callback the tap has no effect, and the dialog stays open.
    /// </summary>
    void onBtnAcceptClick() => Data.acceptBtnCallback?.Invoke();

    void OpenPage(string address) => this.After(LinkDelay, () => Links.Open(address));
}
