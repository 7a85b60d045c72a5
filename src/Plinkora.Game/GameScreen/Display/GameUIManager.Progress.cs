namespace Plinkora.Game.GameScreen.Display;

// The score, the level and the diamonds, and the saving of the game while it is played.
public sealed partial class GameUIManager
{
    const int UpdatesPerLocalSave = 51;
    const int UpdatesPerServerSave = 201;

    int profileUpdateLocalCounter;
    int profileUpdateServerCounter;

    static BigInteger StoredScore => BigInteger.Parse(Globals.userProfile.score);

    /// <summary>The profile is no longer this board's, so what is left of a running turn must not count toward it.</summary>
    bool IsBoardOutdated => !board.gameCanSave;

    /// <summary>Shows the diamonds, the score and the level as the profile has them.</summary>
    public void initUserProgress()
    {
        updateUserCoins();
        score.Show(StoredScore);
        ShowLevel();
    }

    public void updateUserCoins() => diamonds.ShowBalance();

    /// <summary>
    /// Begins the lesson at no score. A lesson cut short leaves its score stored but not its board, and the lesson
    /// taken again on a board of its own would count on from that score.
    /// </summary>
    public void ClearLessonScore()
    {
        Globals.userProfile.score = AbbreviationUtility.ScoreBigIntToString(0);
        score.Show(0);
    }

    public void updateUserProgress(BigInteger scoreAdded)
    {
        if (IsBoardOutdated)
            return;
        var profile = Globals.userProfile;
        var finalScore = StoredScore + scoreAdded;
        profile.score = AbbreviationUtility.ScoreBigIntToString(finalScore);
        if (finalScore > BigInteger.Parse(profile.maxScore))
            profile.maxScore = profile.score;
        score.CountUp(finalScore, scoreAdded);
        checkDoSaveGameAndProfile();
    }

    public void onMaxBlockExpUpdate(int maxExp)
    {
        if (IsBoardOutdated)
            return;
        App.NewBlockUnlocked(maxExp);
        ShowLevel();
        updateVideoRewardText();
    }

    public void savePlayerProgress(bool immediate) => board.saveGame(immediate);

    static bool isNewGameStarted() => StoredScore.IsZero;

    void ShowLevel() => topLevelLayout.Label.Text = $"Level {App.getUserLevelNo()}";

    void checkDoSaveGameAndProfile()
    {
        profileUpdateLocalCounter++;
        profileUpdateServerCounter++;
        if (profileUpdateLocalCounter >= UpdatesPerLocalSave)
            profileUpdateLocalCounter = 0;
        else if (profileUpdateServerCounter >= UpdatesPerServerSave)
            profileUpdateServerCounter = 0;
        else
            return;
        savePlayerProgress(false);
    }
}
