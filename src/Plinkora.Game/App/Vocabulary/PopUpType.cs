namespace Plinkora.Game.App.Vocabulary;

/// <summary>The kinds of prompt. Each text is also the stored key of its counter.</summary>
public static class PopUpType
{
    public const string PUSH_POPUP = "PUSH_POPUP";
    public const string INFO_POPUP = "INFO_POPUP";
    public const string FB_LOGIN = "FB_LOGIN_POPUP";
    public const string APP_REVIEW = "POPUP_APP_REVIEW";
    public const string SHARE = "POPUP_SHARE";
}
