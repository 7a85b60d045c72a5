namespace Plinkora.Game.Meta.SettingsPage;

/// <summary>A row of the settings, which knows what it stands for.</summary>
public sealed class SettingsItem : RowButton
{
    public SettingsItem(
        SettingsItemType itemType,
        Sprite icon,
        string title,
        Action<SettingsItem> onClick,
        Node? trailing = null,
        float width = Style.PageWidth
    )
        : base(icon, title, () => Log.Console($"{itemType}"), trailing, width)
    {
        this.itemType = itemType;
        Clicked += () => onClick(this);
    }

    /// <summary>More games, the video, the themes and the score help have no row at present.</summary>
    public enum SettingsItemType
    {
        Music = 0,
        Sound_Effects = 1,
        Rate_Us = 4,
        More_Games = 5,
        Contact_Us = 6,
        Like_FB = 7,
        Follow_Insta = 8,
        Follow_Twitter = 9,
        View_Privacy_Policy = 10,
        Request_Your_Data = 11,
        Delete_Your_Data = 12,
        Hide_Your_Data = 13,
        Turn_Off_Consent = 14,
        VideoAd = 16,
        Vibration = 17,
        Themes = 18,
        GameReset = 19,
        Terms = 20,
        PlayHelp = 21,
        ScoreHelp = 22,
        PowerUpHelp = 23,
    }

    public SettingsItemType itemType { get; }
}
