namespace Plinkora.Game.Meta.ProfilePage;

/// <summary>One of the player's ranks. Dots turn in its place until it is known.</summary>
public sealed class RankCard : Image
{
    const float TextLeft = 152;

    readonly Label rankText = Kit.Counter(fontSize: Style.HeadingSize, maxWidth: 300);
    readonly DotsLoaderController dots = new();
    int latestRequest;

    public RankCard(string title, Node emblem)
        : base(Shapes.Rounded(Style.Radius), Style.Raised) =>
        this.Named(title)
            .Sized(480, 168)
            .With(
                emblem.AnchoredTo(Anchor.Left, 80),
                Kit.Eyebrow(title, 304).Pinned(Anchor.Left, TextLeft, 34),
                rankText.Pinned(Anchor.Left, TextLeft, -24),
                dots.Pinned(Anchor.Left, TextLeft, -24)
            );

    /// <param name="type">One of <see cref="LeaderBoardTypes"/>.</param>
    public void Load(int type)
    {
        var (app, request) = (AppManager.instance, ++latestRequest);
        rankText.Text = "";
        dots.showLoader();
        if (app.isOfflineLBApplied() && app.getSavedLB(AppManager.OwnRankKey(type)) is [var cached, ..])
            Show(cached);
        else
            LeaderboardQueries.FetchOwnRank(type, Show);

        void Show(LeaderBoard? row)
        {
            if (row is null || request != latestRequest)
                return;
            dots.hideLoader();
            rankText.Text = $"{row.rank}";
        }
    }

    /// <summary>For a player whose rank is not looked up.</summary>
    public void ShowNone()
    {
        StopWaiting();
        rankText.Text = "–";
    }

    /// <summary>Stops the dots; an answer that is still on its way will be ignored.</summary>
    public void StopWaiting()
    {
        latestRequest++;
        dots.hideLoader();
    }
}
