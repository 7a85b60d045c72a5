/*
 * Shows a ranked list, a remark when it is empty or holds the player alone, and a separate
 * own-score row that slides in at the bottom. Each load starts with populateLVLeaderboard, which
 * resets the layout and fills the list. If the player is among the rows, a short delay later the
 * list scrolls to them and marks their row. If not, populateUserLBData can follow, which shortens
 * the list and brings in the own-score row; calling it before the list is filled would only have
 * the row hidden again.
 */
namespace Plinkora.Game.Online.Leaderboards;

/// <summary>The best hundred players and, for a player who is not among them, their own score below.</summary>
public sealed class TopListView : Node
{
    /// <summary>
    /// The own-score row takes 124 plus its margin of 24, so 148: a room of 170 leaves 22 free
    /// above it, and as the start of the slide it puts the row wholly below the edge.
    /// </summary>
    const float OwnRowRoom = 170;
    const float OwnRowMargin = 24;
    const float FindOwnRowDelay = 0.3f;
    const int RowsInFirstView = 8;
    const int RowsAboveOwn = 4;

    readonly ListViewManager<ListviewItem, ListViewItemDesc> lvLeaderboard;
    readonly ListviewItem userLB;
    readonly Node ownRowSlide = new Node().Stretched().Hidden();
    readonly Node remark = new();

    public TopListView(Action onBtnUserImageClick)
    {
        // Keeps the own-score row out of sight while it stands below the bottom edge.
        ClipsChildren = true;
        lvLeaderboard = new(CreateRow, ListviewItem.Pitch);
        userLB = new ListviewItem(_ => onBtnUserImageClick()).Named("OwnScore");
        userLB.indexText.FontSize = Style.SmallSize;
        this.With(remark, lvLeaderboard, ownRowSlide.With(userLB.Pinned(Anchor.Bottom, 0, OwnRowMargin)));
    }

    /// <summary>Shows the rows and takes the own-score row away.</summary>
    /// <param name="flagCountry">The country whose flag every row shows; each player's own when none.</param>
    public void populateLVLeaderboard(List<LeaderBoard> rows, bool fullScores, string? flagCountry = null)
    {
        // A slide left over from the last list must not go on moving the own-score row that is
        // hidden next.
        CancelTweens();
        ownRowSlide.Active = false;
        var own = rows.FindIndex(PlayerTexts.IsOwn);
        remark.DestroyChildren();
        if (rows.Count == 0)
            remark.Add(NobodyListed());
        else if (rows.Count == 1 && own == 0)
            remark.Add(SoleLeader());

        // Gives the list back the height that populateUserLBData took from it. The rows are then
        // numbered by their position, index + 1, and not by their stored rank.
        lvLeaderboard.Stretched(bottom: OwnRowMargin).initListviewManager(rows.Count, isDelayUsed: own < 0);
        foreach (var (index, row) in rows.Index())
            lvLeaderboard.addItem(
                new(row, index + 1, PlayerTexts.getPlayerName(row), PlayerTexts.Score(row, fullScores), flagCountry)
            );
        lvLeaderboard.itemsCompleted();

        if (own >= 0)
            this.After(FindOwnRowDelay, () => ShowLBUserStickyScore(own));
    }

    /// <summary>Fills the own-score row and, unless it is there already, slides it in.</summary>
    public void populateUserLBData(LeaderBoard row, bool fullScores)
    {
        // Place 0 keeps the podium hidden even for a rank from 1 to 3.
        userLB.setData(new(PlayerTexts.UpToDate(row), 0, "You", PlayerTexts.Score(row, fullScores)));
        // Has to follow setData, which has just written a dash here for place 0.
        userLB.indexText.Text = $"Rank:\n{row.rank}";
        userLB.PictureButton.Interactable = !PlayerTexts.IsSignedIn;
        // When the row is already out, a further call only renews its contents and does not replay
        // the slide.
        if (ownRowSlide.Active)
            return;
        lvLeaderboard.Stretched(bottom: OwnRowRoom);
        ownRowSlide.Active = true;
        this.Animate(-OwnRowRoom, 0, 0.7f, y => ownRowSlide.Stretched(bottom: y), Ease.OutElasticBy(0.1f, 0.5f));
        ownRowSlide.Stretched(bottom: -OwnRowRoom);
    }

    /// <summary>Words the scores of the list anew, and leaves it scrolled as it is.</summary>
    public void ShowScores(bool inFull) =>
        lvLeaderboard.Restate(item => item with { ScoreText = PlayerTexts.Score(item.Player, inFull) });

    public void refreshListViewScroll() => lvLeaderboard.snapTo(0);

    void ShowLBUserStickyScore(int index)
    {
        // The first eight rows, index 0 to 7, need no scrolling. Index 20 scrolls to row 16, which
        // leaves four rows above the player's own.
        if (index >= RowsInFirstView)
            lvLeaderboard.snapTo(index - RowsAboveOwn);
        lvLeaderboard.SetUpLBForUserStickyScore(index);
    }

    static ListviewItem CreateRow()
    {
        // A tap shares the id of the row's player as text, and the next line allows it to
        // developer users only.
        var row = new ListviewItem(onListViewImageClick);
        row.PictureButton.Interactable = UIGlobals.isDeveloperUser;
        return row;
    }

    static void onListViewImageClick(string id)
    {
        SoundController.instance.playClickEffects();
        NativeShareOlder.textShare(id);
    }

    /// <summary>
    /// Used only when the single row is the player's own; a lone row of someone else gets no
    /// remark.
    /// </summary>
    static Node SoleLeader() =>
        Remark(
            "You're in the lead!",
            "No one else is on this leaderboard yet.",
            new Node().With(
                new Image(Shapes.Sunburst(14), Style.Gold.WithAlpha(0.35f)).Sized(720),
                Kit.Picture(Art.Trophy, 300)
            )
        );

    static Node NobodyListed() =>
        Remark(
            "No one here yet",
            Globals.userProfile.IsHidden()
                ? "You have chosen to be hidden."
                : "This leaderboard is waiting for its first score.",
            Kit.Icon(Icons.Trophy, 240, Style.Muted)
        );

    /// <summary>Fills the room that a list of one row or none leaves empty.</summary>
    static Node Remark(string heading, string text, Node emblem) =>
        new Node().With(
            emblem.At(0, 96),
            Kit.Heading(heading).At(0, -232),
            Kit.Text(text).Tinted(Style.Muted).At(0, -304)
        );
}
