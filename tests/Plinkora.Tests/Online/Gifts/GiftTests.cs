/*
 * Plays the gift screen through its buttons, with the test standing in for the cloud. A test opens
 * the screen, supplies the awaited lists with AnswerGifts and AnswerFriends, taps, and where
 * needed calls the screen's callbacks itself to confirm an action. Results are read from the
 * gifts' status numbers, the stack of open screens, the visible texts and the logged events. The
 * order of answers matters, because switching tabs starts new fetches that must be answered before
 * their rows can be used.
 */
using static Plinkora.Tools.Driving.GiftPlay;

namespace Plinkora.Tests.Online.Gifts;

public sealed class GiftTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular();
    /// <summary>
    /// Counts how often the screen told its opener that it closed; Open hooks it to onPop.
    /// </summary>
    int pops;

    IEnumerable<string> GiftEvents =>
        game.AnalyticsEvents.Select(logged => logged.Name).Where(name => name.Contains("Gift"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rows_button_takes_that_rows_gift_and_the_inbox_is_then_fetched_again()
    {
        List<UserGift> inbox = [GiftFrom("Mira"), GiftFrom("Mira") with { qty = 7 }, RequestFrom("Mira")];
        // Both gifts show "Accept", so the last such label belongs to the second one, with
        // quantity 7. Only that gift goes from 210 to 910, and the hint takes its quantity.
        Open().AnswerGifts(inbox).Tap(game.Visible<Label>().Last(label => label.Text == "Accept")).Wait(2);

        Assert.Equal([210, 910, 200], inbox.Select(gift => gift.status));
        Assert.Equal(7, Globals.GiftHint);
        Assert.Equal([ScreenType.GiftsManager, ScreenType.Loader], game.Stack);

        // Stands in for the cloud's confirmation, without which the loader would stay on top of
        // the gift screen.
        game.Do(() => game.GiftScreen.acceptGiftCallback(Constants.Success)).Wait(1);
        Assert.True(game.Sees("You have accepted a Gift. Check your Coins."));
        game.Tap(Texts.ButtonsTexts.ok).Wait(1).AnswerGifts().AnswerGifts(inbox);
        Assert.True(game.Sees("Request a Gift from friend & Get +20 BONUS Coins!"));
    }

    [Fact]
    public void Inbox_rows_show_each_senders_avatar_and_cut_a_long_name_clear_of_its_button()
    {
        const string LongName = "Annelise van der Meer-Castellanos";
        string[] senders = ["Mira Okafor", "Grandpa Joe", "Tomás", LongName];
        // Gifts and requests alternate, so both kinds of row are covered. The long name comes
        // last, at an odd index, and so sits in a request row.
        Open().AnswerGifts([.. senders.Select((name, i) => i % 2 == 0 ? GiftFrom(name) : RequestFrom(name))]);

        var rows = game.Visible<GiftListViewItem>().ToList();
        Assert.Equal(
            senders.Select(name => Art.Avatars[int.Parse(AvatarOf(name))]),
            rows.Select(row => row.Descendants().OfType<PlayerPicture>().Single().Sprite)
        );

        var name = game.Visible<Label>().Single(label => label.Text == LongName);
        var button = rows[^1].Descendants().OfType<OutlineButton>().Single();
        Assert.True(name.IsCut);
        Assert.True(name.ShownFontSize >= Style.LeastTypeSize, $"{name.ShownFontSize}");
        // Both edges are turned into world coordinates first, since the name and the button have
        // different parents and their own positions cannot be compared.
        var gap = button.ToWorld(button.PointAt(Anchor.Left)).X - name.ToWorld(name.PointAt(Anchor.Right)).X;
        Assert.True(gap >= 32, $"{gap}");
    }

    /// <summary>
    /// After the tab come the text of its one slab button and then those of its wide outline
    /// buttons. A tab without a lesser action lists none.
    /// </summary>
    [Theory]
    [InlineData("Inbox", "Accept All", "Send All")]
    [InlineData("Send", "Send")]
    [InlineData("Request", "Request Gift")]
    public void Each_tab_has_one_main_action_and_keeps_to_the_sizes_of_type_and_targets(
        string tab,
        string main,
        params string[] lesser
    )
    {
        game.WithSocialLogin();
        if (tab == "Inbox")
            Open().AnswerGifts(GiftFrom("Mira Okafor"), RequestFrom("Grandpa Joe"));
        else
            Open().AnswerGifts().Tap(tab).AnswerGifts().AnswerFriends("Mira Okafor", "Grandpa Joe");
        var screen = game.GiftScreen;
        // Limits the search to nodes inside the gift screen, so that buttons and labels of the
        // scene behind it do not count.
        IEnumerable<T> Shown<T>()
            where T : Node => game.Visible<T>().Where(node => node.SelfAndAncestors().Contains(screen));

        Assert.Equal([main], Shown<SlabButton>().Select(slab => slab.Text));
        Assert.Equal(lesser, Shown<OutlineButton>().Where(button => button.Width > 300).Select(button => button.Text));
        Assert.All(
            Shown<Label>(),
            label => Assert.InRange(label.ShownFontSize, Style.LeastTypeSize, Style.DisplaySize)
        );
        Assert.All(Shown<Button>(), button => Assert.True(button.Width >= 100 && button.Height >= 100, button.Name));
    }

    /// <summary>
    /// The numbers are the statuses of two gifts and two requests in inbox order. Accepting turns
    /// 210 into 910 and granting turns 200 into 900. The single "Send" and "Accept" change just the
    /// last row of their kind, because the test taps the last matching label.
    /// </summary>
    [Theory]
    [InlineData("Accept All", 910, 910, 200, 200)]
    [InlineData("Send All", 210, 210, 900, 900)]
    [InlineData("Send", 210, 210, 200, 900)]
    [InlineData("Accept", 210, 910, 200, 200)]
    public void The_inbox_buttons_take_what_they_name(string caption, params int[] statuses)
    {
        List<UserGift> inbox = [GiftFrom("Mira"), GiftFrom("Joe"), RequestFrom("Yuki"), RequestFrom("Tomás")];
        Open().AnswerGifts(inbox).Tap(game.Visible<Label>().Last(label => label.Text == caption)).Wait(1);

        Assert.Equal(statuses, inbox.Select(gift => gift.status));
        Assert.Equal([ScreenType.GiftsManager, ScreenType.Loader], game.Stack);
    }

    [Fact]
    public void An_inbox_of_requests_can_be_granted_at_once_but_not_accepted()
    {
        // With no gift in the inbox "Accept All" has nothing to take: both statuses end at 900,
        // none at 910, and the two taps together log a single event.
        List<UserGift> inbox = [RequestFrom("Mira"), RequestFrom("Joe")];
        Open().AnswerGifts(inbox).Tap("Accept All").Tap("Send All");
        game.Do(() => game.GiftScreen.acceptGiftRequestCallback(Constants.Success, null)).Wait(1);

        Assert.Equal([900, 900], inbox.Select(gift => gift.status));
        Assert.Equal(["Gift_Accept"], GiftEvents);
        Assert.True(game.Sees("Your generous Gifts have been Sent. Thank You!"));
    }

    [Fact]
    public void A_friend_who_has_had_a_gift_cannot_be_chosen_and_sending_needs_someone()
    {
        game.WithSocialLogin();
        // This answer names Joe as someone who was already sent a gift, which is what bars him
        // from the friends list that follows.
        Open().AnswerGifts().Tap("Send").AnswerGifts(new UserGift { toUserId = "Joe" });
        game.AnswerFriends("Mira", "Joe", "Yuki");
        var list = game.Visible<GiftListViewManager>().Single();
        Assert.Equal(["Mira", "Yuki"], list.getSelectedFriendsIds());

        // Everyone eligible starts out selected, so this tap on SelectAll clears the choice and
        // the action has nobody to send to.
        game.Tap("SelectAll").Tap("GiftAction").Wait(1);
        Assert.True(game.Sees("Select a friend"));
        Assert.Empty(GiftEvents);

        // Skips Mira and taps the boxes of Joe and Yuki. Only Yuki ends up selected, so Joe's box
        // has to ignore the tap.
        foreach (var row in list.Rows.Skip(1))
            game.Tap(row.Descendants().OfType<CheckBox>().Single());
        Assert.Equal(["Yuki"], list.getSelectedFriendsIds());
        game.Tap("GiftAction").Do(() => game.GiftScreen.sendGiftCallback(Constants.Success, null)).Wait(1);
        Assert.True(game.Sees("Your generous Gift has been sent. Thank You!"));

        // Answers with exactly as many gifts as the definition's friend count. At that number the
        // screen reports no data instead of offering friends.
        var limit = AppManager.instance.GetGiftDef()?.frndCount ?? 0;
        game.Back().AnswerGifts([.. Enumerable.Repeat(GiftFrom("Robin"), limit)]);
        Assert.True(game.Sees("No Data is Available for your Profile."));
    }

    /// <summary>
    /// A null status means that the fetch is never answered and the waiting message is still up.
    /// One Back must then close message and screen together, and onPop must run once, not once for
    /// each screen.
    /// </summary>
    [Theory]
    [InlineData(null, "PLEASE WAIT! Data is being fetched")]
    [InlineData(Constants.Failure, Texts.noInternetMsg)]
    [InlineData(Constants.Success, Texts.noData)]
    public void Giving_up_on_a_fetch_closes_everything_and_tells_the_opener_once(int? status, string message)
    {
        Open();
        if (status is { } answer)
            game.Do(() => game.GiftScreen.getUserGiftsFromCloudCallback(answer, null)).Wait(0.5);
        Assert.True(game.Sees(message));

        game.Back().Wait(2);
        Assert.Empty(game.Stack);
        Assert.Equal(1, pops);
    }

    [Fact]
    public void Lists_that_never_come_are_shown_as_empty()
    {
        game.WithSocialLogin();
        // Nothing is answered here: after 2.5 seconds the loader has gone by itself and the inbox
        // counts as empty.
        Assert.Equal([ScreenType.GiftsManager], Open().Wait(2.5).Stack);

        game.Tap("Request Gift").WaitFor(ScreenType.ChoiceDialogSmallTwoBtns).Tap("NO").Wait(1);
        Assert.Equal([ScreenType.GiftsManager], game.Stack);
        Assert.True(game.Sees("You have no Friends Available"));

        Assert.Empty(game.Tap("Send").WaitFor("NO FRIEND").Back().Wait(1).Stack);
        Assert.Equal(1, pops);
    }

    [Fact]
    public void An_action_that_is_never_confirmed_is_reported_as_failed()
    {
        // The confirming callback is never called, so the failure message has to come from the
        // screen's own time limit, within 6 seconds.
        Open().AnswerGifts(GiftFrom("Mira")).Tap("Accept").Wait(6);

        Assert.True(game.Sees(Texts.noInternetMsg));
        Assert.Empty(game.Back().Wait(1).Stack);
    }

    /// <summary>
    /// A screen that opened straight on requests has nothing to fall back to and closes; one that
    /// began in the inbox stays. In neither case is the opener told.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, ScreenType.GiftsManager)]
    public void Declining_the_sign_in_closes_only_a_screen_that_opened_on_requests(
        bool landOnRequest,
        params ScreenType[] left
    )
    {
        Open(landOnRequest);
        if (!landOnRequest)
            game.AnswerGifts().Tap("Request Gift").Wait(1);
        Assert.True(game.Sees("Login with Facebook to request gifts from friends."));

        Assert.Equal(left, game.Back().Wait(1).Stack);
        Assert.Equal(0, pops);
    }

    [Fact]
    public void A_player_who_signs_in_to_request_and_has_no_friends_can_share_the_game()
    {
        Open(landOnRequest: true).Tap(Texts.ButtonsTexts.fbLogin).WaitFor(ScreenType.LocalAccountScreen);
        game.Type("Robin").Tap("Sign in").WaitFor(ScreenType.InfoDialog).CloseMessage();
        // Signing in must carry on with the requests tab the player wanted, so the next answers
        // are for sent requests and then for friends, both empty.
        Assert.Equal(GiftTypes.GIFT_REQUEST_SENT, Globals.CurrentGiftFetchType);

        game.AnswerGifts().AnswerFriends().Tap("Share").Wait(1);

        Assert.StartsWith(Texts.shareTextGame, game.Host.Clipboard);
        Assert.Equal(["Gifts_App_Sharing"], GiftEvents);
        Assert.Equal([ScreenType.GiftsManager], game.Stack);
    }

    /// <summary>
    /// The configured amount is text. "25" replaces the quantity of the very first request, while
    /// "many" is no number and leaves the 10 that was asked for.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("many", 10)]
    public void Only_the_first_request_of_an_installation_is_raised(string firstGift, int firstAmount)
    {
        var app = AppManager.instance;
        app.GetFeaturesConfig(FeaturesTypes.GIFTS)?.tag2 = firstGift;
        List<UserGift> Ask() => app.SendGiftRequest(Friends("Mira", "Joe"), new() { qty = 10 }, (_, _) => { });

        // The two calls run from left to right, so the first four results show that neither the
        // second friend nor the second call is raised. Bonus_Gift is logged by both calls all the
        // same.
        Assert.Equal(
            [("Mira", firstAmount), ("Joe", 10), ("Mira", 10), ("Joe", 10)],
            Ask().Concat(Ask()).Select(request => (request.toUserId, request.qty))
        );
        Assert.Equal(["Bonus_Gift", "Gift_Request", "Bonus_Gift", "Gift_Request"], GiftEvents);
    }

    GameDriver Open(bool landOnRequest = false) =>
        game.Open(ScreenType.GiftsManager, new GiftData { onPop = () => pops++, landOnRequest = landOnRequest });
}
