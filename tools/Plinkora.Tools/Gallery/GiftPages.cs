/*
 * Pictures the gifts dialog: the inbox when full, empty or holding requests, and the tabs for
 * sending to friends and asking them. The dialog is opened first and the server's replies are then
 * supplied by AnswerGifts and AnswerFriends, so a page decides what the lists hold. The friends'
 * tabs need a social login, which must be in place before the dialog opens.
 */
using static Plinkora.Tools.Driving.GiftPlay;

namespace Plinkora.Tools.Gallery;

sealed class GiftPages : IGallerySection
{
    /// <summary>
    /// The inbox of 24 repeats the five samples in turn, so items 0 and 5 have the same sender, and
    /// its length agrees with the count set beforehand. The long friends' list adds each name's
    /// length to its second round to tell it from the first. In send-done the three friends listed
    /// are the same three who were already sent a gift.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new("GiftsManager", game => Open(game).AnswerGifts(Inbox)),
            new(
                "GiftsManager-many",
                game =>
                    Open(game.Do(() => Globals.GiftInboxCount = 24))
                        .AnswerGifts([.. Enumerable.Range(0, 24).Select(i => Inbox[i % Inbox.Count] with { })])
                        .Scroll(900)
            ),
            new(
                "GiftsManager-requests",
                game => Open(game).AnswerGifts(RequestFrom("Grandpa Joe"), RequestFrom("Kofi"))
            ),
            new("GiftsManager-empty", game => Open(game).Wait(3)),
            new("GiftsManager-no-friends", game => Open(game.WithSocialLogin()).Wait(3).Tap("Request").Wait(5)),
            new(
                "GiftsManager-send",
                game => OnFriendsTab(game, "Send").AnswerGifts(GiftFrom("Tomás")).AnswerFriends(Circle[..8])
            ),
            new(
                "GiftsManager-send-many",
                game =>
                    OnFriendsTab(game, "Send")
                        .AnswerGifts()
                        .AnswerFriends([.. Circle, .. Circle.Select(name => $"{name} {name.Length}")])
                        .Scroll(1200)
            ),
            new(
                "GiftsManager-send-done",
                game =>
                    OnFriendsTab(game, "Send")
                        .AnswerGifts([.. Circle[..3].Select(name => new UserGift { toUserId = name })])
                        .AnswerFriends(Circle[..3])
            ),
            new(
                "GiftsManager-request",
                game => OnFriendsTab(game, "Request").AnswerGifts().AnswerFriends(Circle[3..9])
            ),
            new(
                "GiftsManager-request-none-left",
                game => OnFriendsTab(game, "Request").AnswerGifts([.. Enumerable.Repeat(new UserGift(), 50)])
            ),
        ];

    static List<UserGift> Inbox =>
        [
            GiftFrom("Mira Okafor"),
            RequestFrom("Grandpa Joe"),
            GiftFrom("Tomás"),
            GiftFrom("Yuki Tanaka"),
            RequestFrom("Annelise van der Meer-Castellanos"),
        ];

    static GameDriver Open(GameDriver game) => game.Open(ScreenType.GiftsManager);

    /// <summary>
    /// The inbox is answered with nothing before the tab is tapped. The answers that a page adds
    /// itself come after the tap.
    /// </summary>
    static GameDriver OnFriendsTab(GameDriver game, string tab) => Open(game.WithSocialLogin()).AnswerGifts().Tap(tab);
}
