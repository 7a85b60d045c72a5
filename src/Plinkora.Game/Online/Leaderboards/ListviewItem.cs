namespace Plinkora.Game.Online.Leaderboards;

/// <summary>What a leaderboard row shows of one player.</summary>
/// <param name="Place">Counted from 1; 0 when it is not known.</param>
/// <param name="FlagCountry">The country whose flag the row shows, when it is not the player's own.</param>
public sealed record ListViewItemDesc(
    LeaderBoard Player,
    int Place,
    string Name,
    string ScoreText = "",
    string? FlagCountry = null
)
{
    public bool IsOwn => PlayerTexts.IsOwn(Player);
}

/// <summary>A row of the top list: a player and their best score.</summary>
public sealed class ListviewItem : PlayerRow, IListRow<ListViewItemDesc>
{
    public const float Pitch = RowHeight + Gap;
    public const float RowHeight = 124;

    readonly Label rightText1 = Kit.Counter().Sized(296, 108);

    public ListviewItem(Action<string> onPictureClick)
        : base(RowHeight, onPictureClick)
    {
        // A score in full may have hundreds of digits, and cutting it off would show a different number.
        (rightText1.Align, rightText1.MinFontSize) = (TextAnchor.MiddleRight, 4);
        Add(rightText1.Pinned(Anchor.Right, -32));
    }

    public void setData(ListViewItemDesc item)
    {
        ShowPlayer(item);
        rightText1.Text = item.ScoreText;
    }
}
