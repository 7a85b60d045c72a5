/*
 * Builds the left part that leaderboard rows share once, in the constructor, and refills it in
 * ShowPlayer. A subclass adds its own parts on the right and calls ShowPlayer from its setData.
 * Whatever one player switches on is set or hidden again for the next, so a row can be reused
 * without traces of the last player. The picture button reads the stored id when it is clicked, so
 * it reports the player on show at that moment.
 */
namespace Plinkora.Game.Online.Leaderboards;

/// <summary>What the rows of both leaderboard views begin with: place, picture, name and flag.</summary>
public abstract class PlayerRow : Image
{
    public const float Gap = 12;

    const float PictureSize = 84;

    static readonly Color[] PodiumColors = [Style.Gold, Color.Hex(0xC9CED6), Color.Hex(0xE0975C)];
    static readonly Color OwnBackground = Color.Hex(0x1B3F35);
    static readonly Color OwnPictureRing = new(10, 103, 82);

    readonly Image outline = Kit.Outline(Style.Green);
    readonly Image podium = new Image(Shapes.Slab(20, 7)).Sized(76, 80);
    readonly Image leftImageMask = new Image(Shapes.Pill).Sized(PictureSize + 12);
    readonly PlayerPicture userImage = new(PictureSize);
    readonly Flag flagImage = new(56);
    readonly Label userNameText = Kit.Text(maxWidth: 288);
    string userId = "";

    /// <param name="onPictureClick">Gets the id of the player on show.</param>
    protected PlayerRow(float height, Action<string>? onPictureClick)
        : base(Shapes.Rounded(Style.Radius), Style.Raised)
    {
        // A row that is held at the list's edge lies over others, whose pictures must not be tapped through it.
        CatchesPointer = true;
        (userNameText.Markup, userNameText.MinFontSize) = (false, Style.LeastTypeSize);
        PictureButton = new Pressable { Name = "Picture", Interactable = onPictureClick is not null };
        PictureButton.Clicked += () => onPictureClick?.Invoke(userId);
        this.Sized(Style.PageWidth, height)
            .With(
                outline,
                podium.AnchoredTo(Anchor.Left, 72),
                indexText.AnchoredTo(Anchor.Left, 72, 2),
                PictureButton.Sized(Style.Target).AnchoredTo(Anchor.Left, 188).With(leftImageMask, userImage),
                new Row(16).With(flagImage, userNameText).Pinned(Anchor.Left, 260)
            );
    }

    public Label indexText { get; } = Kit.Counter(maxWidth: 104);

    public Pressable PictureButton { get; }

    protected void ShowPlayer(ListViewItemDesc item)
    {
        userId = item.Player.userId;
        Color = item.IsOwn ? OwnBackground : Style.Raised;
        outline.Active = item.IsOwn;
        leftImageMask.Color = item.IsOwn ? OwnPictureRing : Style.Line;
        userImage.Show(item.Player);
        flagImage.ShowCountry(item.FlagCountry ?? item.Player.country);
        userNameText.Text = item.Name;

        // Places 1 to 3 take PodiumColors[Place - 1]. Place 0, which is unknown, and places from 4
        // on hide the slab, which also keeps the index in range.
        podium.Active = item.Place > 0 && item.Place <= PodiumColors.Length;
        if (podium.Active)
            podium.Color = PodiumColors[item.Place - 1];
        indexText.Text = item.Place > 0 ? $"{item.Place}" : "–";
        // Needs the podium settled first, because its colour wins over that of the own row: the
        // player gets ink to suit the slab in place 2, but green in place 7.
        indexText.Color =
            podium.Active ? Style.InkOn(podium.Color)
            : item.IsOwn ? Style.Green
            : Style.Muted;
    }
}
