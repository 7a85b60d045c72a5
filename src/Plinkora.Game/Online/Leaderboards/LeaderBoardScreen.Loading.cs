using static Plinkora.Game.App.Vocabulary.LeaderBoardTypes;

namespace Plinkora.Game.Online.Leaderboards;

public sealed partial class LeaderBoardScreen
{
    const float ShortestWait = 2;

    /// <summary>Stands for the newest load, own rank included. The answers to one that is destroyed are dropped.</summary>
    Node? request;
    List<LeaderBoard> currentLBList = [];

    /// <summary>What the own-score row shows, while it is there.</summary>
    LeaderBoard? userOwnLB;

    void loadLeaderboard(int type, bool isFirst = false)
    {
        request?.Destroy();
        var load = request = Opening.Add(new Node());
        ShowLoader();
        if (isFirst)
            // Another installation of the account may have sent a higher best, which the cloud keeps and answers the
            // send with. Until that answer has raised the player's, a cached list cannot be told current. The send
            // goes out even when nothing has changed, as the answer is the only way to learn of it.
            SendProfile(_ =>
            {
                if (!load.IsDestroyed)
                    ShowOrFetch(load, type, isFirst);
            });
        else
            ShowOrFetch(load, type, isFirst);
        logEvents(type);
    }

    void ShowOrFetch(Node load, int type, bool isFirst)
    {
        if (App.isOfflineLBApplied() && App.getSavedLB(AppManager.TopListKey(type)) is { } cached)
        {
            load.After(ShortestWait, CloseLoader);
            ShowList(load, type, cached);
        }
        else
        {
            if (isFirst)
                App.clearSaveData();
            if (FirebaseManager.firestore is { } cloud)
                LeaderboardQueries.FetchLBDataFromFirebase(
                    cloud,
                    type,
                    rows => getLeaderboardCallback(load, type, rows)
                );
            else
                load.After(ShortestWait, () => getLeaderboardCallback(load, type, null));
        }
    }

    void ShowLoader() =>
        ScreensManager.instance.pushScreen(
            ScreenType.Loader,
            new LoaderData
            {
                onPop = onLoaderPop,
                txt = "PLEASE WAIT! \nLeaderboards are taking some time to load.",
                secondText = "Sorry for inconvenience.\nLeaderboards are taking some time to load.",
                showSecondText = true,
                showErrorScreen = true,
            }
        );

    static void CloseLoader() => ScreensManager.instance.popScreen(ScreenType.Loader);

    /// <summary>Stays with the list shown before; without one there is nothing to stay for.</summary>
    void onLoaderPop()
    {
        request?.Destroy();
        if (calledLBType is null)
            pop();
    }

    void getLeaderboardCallback(Node load, int type, List<LeaderBoard>? rows)
    {
        if (load.IsDestroyed)
            return;
        CloseLoader();
        if (rows is not null)
            ShowList(load, type, rows);
        else
            InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, onLoaderPop);
    }

    void ShowList(Node load, int type, List<LeaderBoard> rows)
    {
        (currentLBList, userOwnLB) = (rows, null);
        setCurrentLBBtn(type);
        loadLBUI(type);
        App.saveLB(currentLBList, AppManager.TopListKey(type));
        if (displayLBType is COUNTRY or GLOBAL or GROUP && !rows.Exists(PlayerTexts.IsOwn))
            LoadOwnRank(load, displayLBType);
        checkAndShowNameChangeDialog();
    }

    void loadLBUI(int type)
    {
        currentLBList = currentLBList.ConvertAll(PlayerTexts.UpToDate);
        if (IsRelative(type))
            listUserRank.populateRankLb(currentLBList, type);
        else
            listTop100.populateLVLeaderboard(
                currentLBList,
                isFullScoreDisplayStatus,
                type == COUNTRY ? Globals.userProfile.country : null
            );
    }

    void ShowNewNickname()
    {
        if (userOwnLB is not null)
            listTop100.populateUserLBData(userOwnLB, isFullScoreDisplayStatus);
        else if (calledLBType is { } type && currentLBList.Exists(PlayerTexts.IsOwn))
            loadLBUI(type);
    }

    void LoadOwnRank(Node load, int type)
    {
        if (App.IsCachedScoreCurrent && App.getSavedLB(AppManager.OwnRankKey(type)) is [var cached, ..])
            getMyLeaderBoardRankCallback(load, type, cached);
        else
            LeaderboardQueries.FetchOwnRank(type, row => getMyLeaderBoardRankCallback(load, type, row));
    }

    void getMyLeaderBoardRankCallback(Node load, int type, LeaderBoard? row)
    {
        // A player with nobody above them who is missing from the list has chosen to be hidden.
        if (load.IsDestroyed || row is not { rank: > 1 })
            return;
        userOwnLB = row;
        listTop100.populateUserLBData(row, isFullScoreDisplayStatus);
        StoredRanks.saveUserRank(row.rank, type);
        App.saveLB([row], AppManager.OwnRankKey(type));
    }

    void logEvents(int type)
    {
        var list = type switch
        {
            GROUP => "leagueTop100",
            GLOBAL => "globalTop100",
            COUNTRY => "countryTop100",
            FRIENDS => "Friends",
            RELATIVE_GROUP => "league",
            RELATIVE_GLOBAL => "global",
            RELATIVE_COUNTRY => "country",
            _ => null,
        };
        if (list is null)
            return;
        var eventVal2 = Data switch
        {
            { runAnim: true } => "forced",
            { fromHome: true } => "home",
            _ => "GP",
        };
        var standing = type == FRIENDS ? App.getFriendsCount() : StoredRanks.getUserRank(type);
        App.SendAttributionEvent("LB", ("dis", list), ("val", standing), ("val2", eventVal2));
    }
}
