/*
 * Builds a sheet on which the player turns personalised tips on or off. The constructor reads the
 * current consent once, the row flips only the toggle, and Save hands a changed choice to
 * AppManager before closing; the close button drops it.
 */
namespace Plinkora.Game.Ads.Cards;

/// <summary>The mediation's form: what its ads know of the player, and the switch for that.</summary>
public sealed class PrivacyChoicesSheet : Takeover
{
    public PrivacyChoicesSheet(Action closed)
        : base(Style.Dim, closed)
    {
        var consents = Globals.userProfile.ConsentsToAds();
        // Takes no input itself, so a tap is handled by the row's Flip alone.
        var choice = new Toggle(consents) { InputEnabled = false };
        var panel = Add(new DialogPanel(gap: 40));
        panel.With(
            Kit.Emblem(Icons.Shield, Style.Green),
            Kit.Heading("PRIVACY CHOICES"),
            Kit.Paragraph(
                "The ads in Plinkora are game tips, chosen on this computer. Nothing about you is sent to an advertiser.\n\n"
                    + "Personalised tips use your highest block in their examples."
            ),
            new RowButton(Icons.Person, "Personalised tips", Flip, choice, Style.DialogInnerWidth),
            new SlabButton("Save", Style.Green, Save)
        );
        panel.AddCloseButton(Close);

        void Flip() => choice.IsOn = !choice.IsOn;

        void Save()
        {
            // Compared with the value read at opening, so flipping twice and saving writes
            // nothing.
            if (choice.IsOn != consents)
                AppManager.instance.updateConsentStatus(choice.IsOn ? Status.YES : Status.NO);
            Close();
        }
    }
}
