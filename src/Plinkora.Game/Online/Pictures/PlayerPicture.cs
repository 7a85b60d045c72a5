namespace Plinkora.Game.Online.Pictures;

/// <summary>A player's round picture: their account's once it has arrived, until then their avatar or the guest.</summary>
public sealed class PlayerPicture : Image
{
    string userImageUrl = "";

    public PlayerPicture(float size)
        : base(Art.AvatarGuest)
    {
        Size = new Vector2(size);
        CornerRadius = size / 2;
        Fit = ImageFit.Cover;
    }

    /// <summary>The avatar that a stored text names: the first for one that is no number, none outside the list.</summary>
    public static int? AvatarIndex(string? avatar)
    {
        var index = int.TryParse(avatar, out var number) ? number : 0;
        return index >= 0 && index < Art.Avatars.Count ? index : null;
    }

    /// <summary>The picture of a player's avatar, if they have one.</summary>
    public static Sprite? AvatarOf(string? avatar) =>
        !string.IsNullOrEmpty(avatar) && AvatarIndex(avatar) is { } index ? Art.Avatars[index] : null;

    public void Show(UserProfile player) => Show(player.facebookId, player.userImgUrl, player.avatar);

    public void Show(LeaderBoard player) => Show(player.facebookId, player.userImgUrl, player.avatar);

    /// <summary>Shows the stand-in (without one, the guest) at once, and the picture at the address when it comes.</summary>
    public void Show(string url, Sprite? standIn = null)
    {
        userImageUrl = url;
        Sprite = standIn ?? Art.AvatarGuest;
        PlayerPictures.getUserImage(
            url,
            picture =>
            {
                if (url == userImageUrl && !IsDestroyed)
                    Sprite = picture;
            }
        );
    }

    void Show(string? facebookId, string? userImgUrl, string? avatar) =>
        Show(PlayerPictures.UrlOf(facebookId, userImgUrl), AvatarOf(avatar));
}
