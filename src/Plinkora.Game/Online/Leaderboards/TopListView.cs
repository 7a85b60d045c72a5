namespace Plinkora.Game.Online.Leaderboards;

/// <summary>The best hundred players and, for a player who is not among them, their own score below.</summary>
public sealed class TopListView : Node
{
    const float OwnRowRoom = 170;
    const float OwnRowMargin = 24;
    const float FindOwnRowDelay = 0.3f;
    const int RowsInFirstView = 8;
    const int RowsAboveOwn = 4;

    readonly ListViewManager<ListviewItem, ListViewItemDesc> lvLeaderboard;
    readonly ListviewItem userLB;
    readonly Node ownRowSlide = new Node().Stretched().Hidden();
    readonly Node soleLeader = SoleLeader().Hidden();

    public TopListView(Action onOwnPictureClick)
    {
        ClipsChildren = true;
        lvLeaderboard = new(CreateRow, ListviewItem.Pitch);
        userLB = new ListviewItem(_ => onOwnPictureClick()).Named("OwnScore");
        userLB.IndexText.FontSize = Style.SmallSize;
        this.With(soleLeader, lvLeaderboard, ownRowSlide.With(userLB.Pinned(Anchor.Bottom, 0, OwnRowMargin)));
    }

    /// <summary>Shows the rows and takes the own-score row away.</summary>
    public void populateLVLeaderboard(List<LeaderBoard> rows, bool fullScores)
    {
        CancelTweens();
        ownRowSlide.Active = false;
        var own = rows.FindIndex(PlayerTexts.IsOwn);
        soleLeader.Active = own == 0 && rows.Count == 1;

        lvLeaderboard.Stretched(bottom: OwnRowMargin).initListviewManager(rows.Count, isDelayUsed: own < 0);
        foreach (var (index, row) in rows.Index())
            lvLeaderboard.addItem(
                new(row, index + 1, PlayerTexts.getPlayerName(row), PlayerTexts.Score(row, fullScores))
            );
        lvLeaderboard.itemsCompleted();

        if (own >= 0)
            this.After(FindOwnRowDelay, () => ShowLBUserStickyScore(own));
    }

    /// <summary>Fills the own-score row and, unless it is there already, slides it in.</summary>
    public void populateUserLBData(LeaderBoard row, bool fullScores)
    {
        userLB.setData(new(PlayerTexts.UpToDate(row), 0, "You", PlayerTexts.Score(row, fullScores)));
        userLB.IndexText.Text = $"Rank:\n{row.rank}";
        userLB.PictureButton.Interactable = !PlayerTexts.IsSignedIn;
        if (ownRowSlide.Active)
            return;
        lvLeaderboard.Stretched(bottom: OwnRowRoom);
        ownRowSlide.Active = true;
        this.Animate(-OwnRowRoom, 0, 0.7f, y => ownRowSlide.Stretched(bottom: y), Ease.OutElasticBy(0.1f, 0.5f));
        ownRowSlide.Stretched(bottom: -OwnRowRoom);
    }

    void ShowLBUserStickyScore(int index)
    {
        if (index >= RowsInFirstView)
            lvLeaderboard.snapTo(index - RowsAboveOwn);
        lvLeaderboard.SetUpLBForUserStickyScore(index);
    }

    static ListviewItem CreateRow()
    {
        var row = new ListviewItem(onListViewImageClick);
        row.PictureButton.Interactable = UIGlobals.isDeveloperUser;
        return row;
    }

    static void onListViewImageClick(string id)
    {
        SoundController.instance.playClickEffects();
        NativeShareOlder.textShare(id);
    }

    /// <summary>Fills the room under the only row of a list.</summary>
    static Node SoleLeader() =>
        new Node().With(
            new Image(Shapes.Sunburst(14), Style.Gold.WithAlpha(0.35f)).Sized(720).At(0, 96),
            Kit.Picture(Art.Trophy, 300).At(0, 96),
            Kit.Heading("You're in the lead!").At(0, -232),
            Kit.Text("No one else is on this leaderboard yet.").Tinted(Style.Muted).At(0, -304)
        );
}
