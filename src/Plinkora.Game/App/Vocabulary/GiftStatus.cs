namespace Plinkora.Game.App.Vocabulary;

/// <summary>How far a <see cref="UserGift"/> has come.</summary>
public static class GiftStatus
{
    public const int GIFT_REQUEST_SENT = 200;
    public const int GIFT_SENT = 210;
    public const int GIFT_REQUEST_ACCEPTED = 900;
    public const int GIFT_REC = 910;
}
