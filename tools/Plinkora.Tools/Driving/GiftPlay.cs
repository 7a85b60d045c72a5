namespace Plinkora.Tools.Driving;

/// <summary>Plays the part of the social network for the gift screen, with a believable circle of friends.</summary>
public static class GiftPlay
{
    public static List<UserProfile> Friends(params string[] names) =>
        [
            .. names.Select(
                (name, i) =>
                    new UserProfile
                    {
                        userId = name,
                        firstName = name,
                        avatar = $"{i + 1}",
                    }
            ),
        ];

    public static UserGift GiftFrom(string name) => From(name, GiftStatus.GIFT_SENT);

    public static UserGift RequestFrom(string name) => From(name, GiftStatus.GIFT_REQUEST_SENT);

    static UserGift From(string name, int status) =>
        new()
        {
            fromUserId = name,
            fromUserName = name,
            qty = 10,
            recDesc = "Sent you 10 diamonds",
            accDesc = "Asks you for a gift",
            status = status,
        };

    extension(GameDriver game)
    {
        public GiftsManager GiftScreen =>
            game.Ask(() => ScreensManager.instance.OpenScreens.OfType<GiftsManager>().Single());

        /// <summary>Signs in to the social network alone, leaving the profile as it is.</summary>
        public GameDriver WithSocialLogin() =>
            game.Do(() => Outside.Social.SignIn(_ => { }))
                .WaitFor(ScreenType.LocalAccountScreen)
                .Type("Robin")
                .Tap("Sign in")
                .Wait(1);

        public GameDriver AnswerGifts(params List<UserGift> gifts) =>
            game.Do(() => game.GiftScreen.getUserGiftsFromCloudCallback(Constants.Success, gifts)).Wait(0.5);

        public GameDriver AnswerFriends(params string[] names) =>
            game.Do(() => game.GiftScreen.getFriendsListCallBack(Constants.Success, Friends(names))).Wait(1.5);
    }
}
