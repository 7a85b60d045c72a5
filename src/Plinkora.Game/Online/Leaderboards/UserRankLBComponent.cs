/*
 * Adds to the shared player part a block on the right and, for players ranked above the user, how
 * many blocks they are ahead. For each Rung, setData builds the item that ShowPlayer needs and
 * then fills the right side itself.
 */
namespace Plinkora.Game.Online.Leaderboards;

/// <summary>A row of the rank view: a player, their block and how many blocks they are ahead.</summary>
public sealed class UserRankLBComponent : PlayerRow, IListRow<Rung>
{
    public const float Pitch = RowHeight + Gap;

    const float RowHeight = 168;
    const float BlockX = -88;

    readonly BlockDummy maxBlock = new(116);
    readonly Label userGoalText = Kit.Counter(fontSize: Style.HeadingSize, maxWidth: 64).Tinted(Style.Gold);
    readonly Label blocksAheadText = Kit.Small();
    readonly Sunburst shinerRotate = new(280, Style.Green, secondsPerTurn: 8);
    readonly Row goal = new(8);

    public UserRankLBComponent()
        : base(RowHeight, onPictureClick: null)
    {
        (blocksAheadText.FontSize, blocksAheadText.Align) = (Style.LeastTypeSize, TextAnchor.MiddleLeft);
        // The burst is 280 across in a row 168 high, so a clipping node inset by the hairline
        // keeps its rays inside the outline.
        this.With(
            new Node { ClipsChildren = true }
                .Inset(Style.Hairline)
                .With(shinerRotate.AnchoredTo(Anchor.Right, BlockX)),
            goal.With(userGoalText, blocksAheadText).Pinned(Anchor.Right, -164),
            maxBlock.AnchoredTo(Anchor.Right, BlockX, -4)
        );
    }

    public void setData(Rung item)
    {
        var player = new ListViewItemDesc(item.Player, item.Player.rank, PlayerTexts.getPlayerName(item.Player));
        ShowPlayer(player);
        shinerRotate.Active = player.IsOwn;
        maxBlock.Set(item.Exp);
        // The count is null for the player's own row and those below it, so the texts set next
        // stay unseen there.
        goal.Active = item.BlocksAhead is not null;
        userGoalText.Text = $"<voffset=.08em>{item.BlocksAhead}";
        blocksAheadText.Text = item.BlocksAhead == 1 ? "BLOCK\nAHEAD" : "BLOCKS\nAHEAD";
    }
}
