/*
 * Builds and updates the gift records that pass between the player and friends, with amounts and
 * wording taken from the remote GIFTS feature. Requests and gifts share one path: a GiftDef and a
 * friend's profile go through GiftTo, and RequestTo turns that result into a request. The
 * accepting methods change the status of the records they are handed. The sender always comes from
 * Globals.userProfile, and a stored preference limits the first-gift raise.
 */
namespace Plinkora.Game.App.Manager;

// The gift exchange between friends. No service carries gifts yet: each operation prepares its records and reports
// itself to analytics, and none of them calls its completion.
public sealed partial class AppManager
{
    public const string FirstGiftKey = "FirstGift";
    /// <summary>
    /// A remote prompt of five characters or fewer counts as unset, and the built-in text is shown
    /// instead.
    /// </summary>
    const int ShortestGiftPrompt = 6;

    FeaturesConfig? GiftFeature => GetFeaturesConfig(FeaturesTypes.GIFTS);

    /// <summary>What an installation's first request is worth; 0 or less when it is worth no more than any other.</summary>
    int FirstGiftAmount => int.TryParse(GiftFeature?.tag2, out var amount) ? amount : 0;

    /// <summary>
    /// Only the first entry of the configured list is used; an empty list gives null.
    /// </summary>
    public GiftDef? GetGiftDef() => Json.TryRead<List<GiftDef?>>(GiftFeature?.tag1)?.FirstOrDefault();

    /// <summary>The gift settings, raised to the first-gift amount once per installation.</summary>
    public GiftDef? GetGiftDefForFirstGift()
    {
        var (gift, amount) = (GetGiftDef(), FirstGiftAmount);
        // These checks come before the key is written, so an installation with no amount
        // configured keeps its one raise for later.
        if (gift is null || amount <= 0 || Prefs.HasKey(FirstGiftKey))
            return gift;
        Prefs.SetInt(FirstGiftKey, Status.YES);
        // With an amount of 25, qty becomes 25 and reqDesc "Request 25 diamonds"; the title and
        // other fields carry over.
        return gift with
        {
            qty = amount,
            reqDesc = $"Request {amount} diamonds",
            accDesc = $"Requested {amount} diamonds",
            recDesc = $"Sent you {amount} diamonds",
            sentDesc = $"Send {amount} diamonds",
        };
    }

    public string getGiftPopupMsg() =>
        GiftFeature?.tag5 is { Length: >= ShortestGiftPrompt } prompt
            ? prompt
            : "OOPS! No Friends Available.\nAsk your Friends to Install the GAME so you can request +25 Free Hints!";

    public string getInboxDefaultMsg() =>
        FirstGiftAmount is > 0 and var amount
            ? $"Request a Gift from friend\n&\nGet +{amount} BONUS Coins!"
            : "You have no Gifts!\n\nRequest FREE gifts from your friends.";

    /// <summary>Makes a request to each friend. The first of them is the one that may be raised.</summary>
    public List<UserGift> SendGiftRequest(List<UserProfile> frndsProfile, GiftDef gift, CallBackDelegate callBackMethod)
    {
        // This call can write the first-gift key, so calling it again would return the unraised
        // settings.
        var first = GetGiftDefForFirstGift();
        var requests = frndsProfile.ConvertAll(friend => RequestTo(friend, gift));
        if (first is not null && frndsProfile is [var firstFriend, ..])
        {
            logAnalyticsEvents("Bonus_Gift", true);
            // Replaces the first friend's request with one built from the configured settings,
            // keeping only the caller's title.
            requests[0] = RequestTo(firstFriend, first with { title = gift.title });
        }
        logAnalyticsEvents("Gift_Request", true);
        return requests;
    }

    public void AcceptGiftRequest(List<UserGift> userGifts, GiftDef gift, CallBackDelegate callBackMethod)
    {
        // Changes the caller's own records in place; no copies are made.
        userGifts.ForEach(request => request.status = GiftStatus.GIFT_REQUEST_ACCEPTED);
        logAnalyticsEvents("Gift_Accept", true);
    }

    /// <summary>Makes a gift for each friend.</summary>
    public List<UserGift> SendGift(List<UserProfile> frndsProfile, GiftDef gift, CallBackDelegate callBackMethod)
    {
        var gifts = frndsProfile.ConvertAll(friend => GiftTo(friend, gift));
        logAnalyticsEvents("Gift_Sent", true);
        if (gifts.Count > 0)
            updateUserProfile(Globals.userProfile, false);
        return gifts;
    }

    public void AcceptGift(List<UserGift> userGifts, StatusCallBackDelegate callBackMethod)
    {
        // The sum replaces the previous value: gifts of 5 and 10 leave 15, and an empty list
        // leaves 0.
        Globals.GiftHint = userGifts.Sum(gift => gift.qty);
        userGifts.ForEach(gift => gift.status = GiftStatus.GIFT_REC);
        logAnalyticsEvents("Gift_Rcv", true);
        if (userGifts.Count > 0)
            updateUserProfile(Globals.userProfile, false);
    }

    static UserGift GiftTo(UserProfile friend, GiftDef gift) =>
        new()
        {
            _id = Guid.NewGuid().ToString(),
            fromUserId = Globals.userProfile.userId,
            fromUserName = Globals.userProfile.firstName,
            fromUserFacebookId = Globals.userProfile.facebookId,
            fromUserAvatar = Globals.userProfile.avatar,
            toUserId = friend.userId,
            title = gift.title,
            qty = gift.qty,
            sentDesc = gift.sentDesc,
            recDesc = gift.recDesc,
            status = GiftStatus.GIFT_SENT,
        };

    /// <summary>
    /// Copies the gift record, then overrides its status and adds the creation time, which GiftTo
    /// leaves unset.
    /// </summary>
    static UserGift RequestTo(UserProfile friend, GiftDef gift) =>
        GiftTo(friend, gift) with
        {
            createdAt = Clock.Now,
            reqDesc = gift.reqDesc,
            accDesc = gift.accDesc,
            status = GiftStatus.GIFT_REQUEST_SENT,
        };
}
