using static Plinkora.Tools.Driving.GiftPlay;

namespace Plinkora.Tools.Gallery;

sealed class GiftPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new(
                "GiftsManager",
                game =>
                    Open(game)
                        .AnswerGifts(
                            GiftFrom("Mira Okafor"),
                            RequestFrom("Grandpa Joe"),
                            GiftFrom("Tomás"),
                            GiftFrom("Yuki Tanaka"),
                            RequestFrom("Annelise van der Meer-Castellanos")
                        )
            ),
            new("GiftsManager-empty", game => Open(game).Wait(3)),
            new("GiftsManager-no-friends", game => Open(game.WithSocialLogin()).Wait(3).Tap("Request").Wait(5)),
            new(
                "GiftsManager-send",
                game =>
                    Open(game.WithSocialLogin())
                        .AnswerGifts()
                        .Tap("Send")
                        .AnswerGifts(GiftFrom("Tomás"))
                        .AnswerFriends(
                            "Mira Okafor",
                            "Grandpa Joe",
                            "Tomás",
                            "Yuki Tanaka",
                            "Priya",
                            "Sam",
                            "Lena",
                            "Kofi"
                        )
            ),
        ];

    static GameDriver Open(GameDriver game) => game.Open(ScreenType.GiftsManager);
}
