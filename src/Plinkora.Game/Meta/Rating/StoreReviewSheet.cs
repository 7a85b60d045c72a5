/*
 * Builds a closable panel around five lit stars that take no taps, and chooses its text and main
 * button by whether a store address is configured: either the button opens the store page and then
 * closes the sheet, or it only closes it.
 */
namespace Plinkora.Game.Meta.Rating;

/// <summary>The desktop's review sheet. It leads on to the store page, where there is one.</summary>
public sealed class StoreReviewSheet : Takeover
{
    public StoreReviewSheet(Action closed)
        : base(Style.Dim, closed)
    {
        // One flag picks both the paragraph and the button, so the text never invites a review
        // that the button cannot lead to.
        var hasStorePage = Constants.playStoreAppUrl != "";
        var panel = Add(new DialogPanel(gap: 40));
        panel.With(
            Kit.Picture(Art.AppIcon, 200),
            Kit.Heading(Constants.AppName),
            new StarRow(size: Style.Target) { Stars = StarRow.Most, InputEnabled = false },
            Kit.Paragraph(
                hasStorePage
                    ? "A few words on the store page help other players to find the game."
                    : "This copy has no store page to post your stars on, but a word to a friend helps just as much."
            ),
            hasStorePage
                ? new SlabButton("Write a review", Style.Green, WriteReview)
                : new SlabButton("Done", Style.Green, Close)
        );
        panel.AddCloseButton(Close);
    }

    void WriteReview()
    {
        InAppReviewAndroid.OpenStorePage();
        Close();
    }
}
