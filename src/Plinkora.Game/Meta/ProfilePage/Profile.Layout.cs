/*
 * Arranges the profile page once, as the last step of the constructor: the gift and developer
 * buttons in the header, the cards in a list and the developer panel on top of them. It creates
 * few nodes itself and mainly attaches existing fields, so those must be assigned before LayOut
 * runs.
 */
namespace Plinkora.Game.Meta.ProfilePage;

public sealed partial class Profile
{
    const float PictureSize = 216;
    const float CardPadding = 40;
    const float CardGap = 24;

    void LayOut()
    {
        Header.Add(new Row(16).With(giftManager, devMainBtn).Pinned(Anchor.Right));
        Body.Add(Kit.List(out var cards, CardGap));
        cards.With(
            IdentityCard(),
            new Row(CardGap).With(globalRank, countryRank),
            blocks,
            syncSection,
            userIdCopyController
        );
        // Over the lower cards, clear of the collected blocks' counts.
        Content.Add(devPanel.At(0, -464));
    }

    Image IdentityCard()
    {
        // Padding, picture and padding again: 2 * 40 + 216 = 296.
        const float TextLeft = 2 * CardPadding + PictureSize;
        // Names are typed by players, so any tags in them must show as plain characters.
        nameText.Markup = false;
        var picture = new HiddenTapArea().Named("Picture").Sized(PictureSize);
        picture.Clicked += onBtnEnableDevMode;
        picture.With(profileImage, flag.Pinned(Anchor.BottomRight, 8));
        return Kit.Card()
            .Sized(Style.PageWidth, PictureSize + 2 * CardPadding)
            .With(
                picture.Pinned(Anchor.Left, CardPadding),
                nameText.Pinned(Anchor.Left, TextLeft, 68),
                btnNameChange.Pinned(Anchor.Right, -28, 68),
                Kit.Eyebrow("BEST SCORE").Pinned(Anchor.Left, TextLeft, -20),
                new Row(16).With(Kit.Picture(Art.Crown, 56), bestScoreText).Pinned(Anchor.Left, TextLeft, -76)
            );
    }

    /// <summary>Takes taps without a sound or a change of cursor.</summary>
    sealed class HiddenTapArea : Pressable
    {
        public override Cursor Cursor => Cursor.Arrow;
    }
}
