namespace Plinkora.Game.Board.Core;

// The values that a developer can type to steer the board.
public sealed partial class GameCore
{
    /// <summary>The least step, in exponents, from one new highest block to the next.</summary>
    public const string BorLimitKey = "dev_BORLimit";
    public const string LastBorKey = "dev_LastBOR";
    const string WeightsKey = "dev_prob";

    List<int> devNewBlockExps = [];
    int devExpIdx;
    int borLimit;
    int lastBor;

    /// <summary>Takes weights for the draw. A different number of them resets the player's progress.</summary>
    /// <param name="newValues">The weights were typed just now, as opposed to being the stored ones.</param>
    public void onNewProbEntered(string probString, bool newValues)
    {
        var weights = NumberList.NonZero(probString);
        if (!BlockBag.CanDealFrom(weights))
            return;

        complexity.dev_updatePiecesProbabs(weights);
        if (!newValues)
            return;

        Prefs.SetString(WeightsKey, probString);
        if (weights.Count == winSize)
            return;
        AppManager.instance.deleteSavedGame(logout: true);
        Display.ReloadIfProgressReplaced();
    }

    /// <summary>Clears the board, and deals the typed exponents in a cycle until the scene ends.</summary>
    public void onNewDevBlockExpsEntered(string expString)
    {
        (devNewBlockExps, devExpIdx) = (NumberList.getNumberList(expString).FindAll(Exponents.IsValid), 0);
        if (Grid.Tiles is { Count: > 0 } blocks)
            ShrinkOffBoard(blocks);
        generateNewBlock();
    }

    public void dev_onBORLimitEntered(string limitStr)
    {
        if (limitStr.ToIntOrZero() is not (> 0 and var limit))
            return;

        (borLimit, lastBor) = (limit, maxBlockExp);
        Prefs.SetInt(BorLimitKey, borLimit);
        Prefs.SetInt(LastBorKey, lastBor);
        Log.Console($"borLimit: {borLimit}, lastBorExp: {lastBor}");
    }

    /// <summary>Whether a new highest block is far enough above the last one that passed, whose place it then takes.</summary>
    public bool doEliminate(int exp)
    {
        if (borLimit <= 0)
            return true;
        if (exp - lastBor < borLimit)
            return false;
        Prefs.SetInt(LastBorKey, lastBor = exp);
        return true;
    }

    public void dev_onWinUpdateLimitEntered(string limitStr)
    {
        if (limitStr.ToIntOrZero() is > 0 and var limit)
            Prefs.SetInt("devWinUpdateLimit", limit);
    }

    void setupDevSettings()
    {
        if (!UIGlobals.isDeveloperUser)
            return;
        onNewProbEntered(Prefs.GetString(WeightsKey), newValues: false);
        (borLimit, lastBor) = (Prefs.GetInt(BorLimitKey, -1), Prefs.GetInt(LastBorKey, -1));
    }

    bool getNewDevBlockExp(out int devExp)
    {
        devExp = 0;
        if (devNewBlockExps.Count == 0)
            return false;
        devExp = devNewBlockExps[devExpIdx];
        devExpIdx = (devExpIdx + 1) % devNewBlockExps.Count;
        return true;
    }
}
