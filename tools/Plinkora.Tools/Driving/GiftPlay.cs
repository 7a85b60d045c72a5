namespace Plinkora.Tools.Driving;

/// <summary>Plays the part of the social network for the gift screen, with a believable circle of friends.</summary>
public static class GiftPlay
{
    /// <summary>Friends with avatars of their own, each different from the others'.</summary>
    public static readonly string[] Circle =
    [
        "Mira Okafor",
        "Grandpa Joe",
        "Tomás",
        "Yuki Tanaka",
        "Annelise van der Meer-Castellanos",
        "Priya",
        "Sam",
        "Lena",
        "Kofi",
        "Wilhelmina",
        "Oskar",
        "Dev",
    ];

    public static List<UserProfile> Friends(params string[] names) =>
        [
            .. names.Select(name => new UserProfile
            {
                userId = name,
                firstName = name,
                avatar = AvatarOf(name),
            }),
        ];

    /// <summary>The avatar that a friend has chosen, the same in every list that they appear in.</summary>
    public static string AvatarOf(string name) =>
        $"{(Array.IndexOf(Circle, name) is >= 0 and var place ? place : name.Sum(letter => letter)) % Art.Avatars.Count}";

    public static UserGift GiftFrom(string name) => From(name, GiftStatus.GIFT_SENT);

    public static UserGift RequestFrom(string name) => From(name, GiftStatus.GIFT_REQUEST_SENT);

    static UserGift From(string name, int status) =>
        new()
        {
            fromUserId = name,
            fromUserName = name,
            fromUserAvatar = AvatarOf(name),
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
