namespace Plinkora.Game.App.Records;

/// <summary>A gift, or a request for one, from one player to another.</summary>
public sealed record UserGift
{
    public string _id { get; set; } = "";
    public string fromUserId { get; set; } = "";
    public string fromUserName { get; set; } = "";
    public string? fromUserFacebookId { get; set; }
    public string toUserId { get; set; } = "";
    public DateTime updatedAt { get; set; }
    public DateTime createdAt { get; set; }
    public string? title { get; set; }
    public int qty { get; set; }
    public string? sentDesc { get; set; }
    public string? recDesc { get; set; }
    public string? reqDesc { get; set; }
    public string? accDesc { get; set; }

    /// <summary>One of <see cref="GiftStatus"/>.</summary>
    public int status { get; set; }

    /// <summary>The sender's avatar, which stands in while their account's picture comes, or when they have none.</summary>
    public string? fromUserAvatar { get; set; }
}
