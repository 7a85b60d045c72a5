namespace Plinkora.Game.App.Vocabulary;

/// <summary>Which gifts a fetch asks for.</summary>
public static class GiftTypes
{
    public const int GIFT_REQUEST_SENT = 200;
    public const int GIFT_SENT = 210;
    public const int GIFT_INBOX = 200210;
}
