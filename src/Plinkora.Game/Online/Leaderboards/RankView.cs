namespace Plinkora.Game.Online.Leaderboards;

/// <summary>The players above and below the player, measured in blocks.</summary>
public sealed class RankView() : ListViewManager<UserRankLBComponent, Rung>(() => new(), UserRankLBComponent.Pitch)
{
    const int RowsAboveOwn = 3;

    /// <summary>The type of the list to come back to; none before the first.</summary>
    public int? lastUserRankDisplay { get; set; }

    /// <summary>Shows the rows around the player's own, and stores the player's rank.</summary>
    public void populateRankLb(List<LeaderBoard> rows, int type)
    {
        var own = PlayerTexts.UpToDate(LeaderboardQueries.OwnRow(type));
        var ladder = RankLadder.calculateRankExp(rows, own, Globals.userProfile.maxExp);
        createLBItmes(ladder);

        var position = ladder.FindIndex(rung => PlayerTexts.IsOwn(rung.Player));
        snapTo(position - RowsAboveOwn);
        SetUpLBForUserStickyScore(position);
        StoredRanks.saveUserRank(ladder[position].Player.rank, type);
        lastUserRankDisplay = type;
    }

    void createLBItmes(List<Rung> ladder)
    {
        initListviewManager(ladder.Count);
        ladder.ForEach(addItem);
        itemsCompleted();
    }
}
