namespace Plinkora.Game.GameScreen.Display;

/// <summary>The score above the board. It counts up to each gain, and takes more digits when gains stop showing.</summary>
public sealed class ScoreCounter : Node
{
    const int maxIncreamnetLoop = 5;
    const float scoreIncreamentTime = 4 * Motion.Frame;
    const int UsualDigits = 6;
    const int MostDigits = 9;

    BigInteger userScore;
    BigInteger finalScore;
    BigInteger scoreIncreament;
    string lastDisplayScore = "";
    bool isCounting;

    /// <summary>The room of the score while the pills beside it keep their usual width.</summary>
    public const float UsualWidth = 424;

    public ScoreCounter() =>
        scoreText = Add(Kit.Counter(fontSize: Style.DisplaySize, maxWidth: UsualWidth).Named("Score"));

    public Label scoreText { get; }

    public void Show(BigInteger score) =>
        scoreText.Text = AbbreviationUtility.AbbreviateScore(score, UIGlobals.noOfDigitDisplayUserScore);

    /// <summary>Counts the gain that has led to a total. A count that is running takes the new gain over.</summary>
    public void CountUp(BigInteger total, BigInteger gain)
    {
        (userScore, finalScore) = (total - gain, total);
        if (gain <= maxIncreamnetLoop)
        {
            ShowFinalScore();
            return;
        }
        scoreIncreament = gain / maxIncreamnetLoop;
        if (!isCounting)
            CountStep();
    }

    public void ResetDigits() => (UIGlobals.noOfDigitDisplayUserScore, lastDisplayScore) = (UsualDigits, "");

    void CountStep()
    {
        userScore += scoreIncreament;
        isCounting = userScore + scoreIncreament < finalScore;
        if (!isCounting)
        {
            ShowFinalScore();
            return;
        }
        Show(userScore);
        this.After(scoreIncreamentTime, CountStep);
    }

    void ShowFinalScore()
    {
        CancelTweens();
        isCounting = false;
        Show(finalScore);
        checkUserDisplayScore();
    }

    void checkUserDisplayScore()
    {
        if (lastDisplayScore != scoreText.Text)
        {
            lastDisplayScore = scoreText.Text;
            return;
        }
        UIGlobals.noOfDigitDisplayUserScore = Math.Min(UIGlobals.noOfDigitDisplayUserScore + 1, MostDigits);
        lastDisplayScore = "";
    }
}
