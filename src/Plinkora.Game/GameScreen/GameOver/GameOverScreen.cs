/*
 * Runs the end of a game in one of two ways. OnOpen fills in the scores, then either drops the
 * SecondChancePanel into view or goes straight to startGameOverAnim. The panel answers through
 * OnSecondChanceDecided: an earned chance closes the dialog and tells GameCore, while a refusal
 * sends the panel away and starts that same ending. Both panels wait above the canvas until their
 * turn.
 */
namespace Plinkora.Game.GameScreen.GameOver;

public sealed record GameOverScreenData
{
    public BigInteger score;

    /// <summary>Called only when a second chance closes the dialog; playing again reloads the scene.</summary>
    public Action? onPop;
}

/// <summary>Ends the game and shows its score, after the offer of a second chance if that is switched on.</summary>
public sealed class GameOverScreen : DialogScreen<GameOverScreenData>
{
    const int ScoreDigits = 6;
    const float AboveCanvas = 1600;
    const float DropSeconds = 0.8f;
    const float DropPeriod = 0.45f;

    readonly Label scoreText = Kit.Counter(fontSize: 120);
    readonly Label bestScoreText = Kit.Counter(fontSize: Style.HeadingSize, maxWidth: 480);
    readonly SlabButton btnPlay;
    readonly SecondChancePanel countDownDialog;

    public GameOverScreen()
        : base(gap: 56)
    {
        btnPlay = new SlabButton("PLAY AGAIN", Style.Green, OnBtnBack).Sized(600, 136);
        Panel.With(
            Kit.Display("GAME OVER"),
            new Column().With(Kit.Eyebrow("SCORE"), scoreText),
            new Column(8).With(Kit.Eyebrow("BEST SCORE"), new Row(16).With(Kit.Picture(Art.Crown, 64), bestScoreText)),
            btnPlay,
            Kit.Small("Press and hold to see the board")
        );
        Panel.At(0, AboveCanvas);
        countDownDialog = Content.Add(new SecondChancePanel(OnSecondChanceDecided).At(0, AboveCanvas).Hidden());
        ViewSolutionManager.AddTo(this);
    }

    /// <summary>
    /// Kept in Prefs rather than in a field, so the count outlives this screen and the reload
    /// behind PLAY AGAIN.
    /// </summary>
    static int LivesUsed
    {
        get => Prefs.GetInt(UIGlobals.noOfLivesKey);
        set => Prefs.SetInt(UIGlobals.noOfLivesKey, value);
    }

    public override void OnBtnBack() => Scenes.Reload();

    protected override void OnOpen()
    {
        AppManager.instance.currentScene(SceneTypes.GAME_END);
        scoreText.Text = AbbreviationUtility.AbbreviateScore(Data.score, ScoreDigits);
        bestScoreText.Text = AbbreviationUtility.AbbreviateScore(Globals.userProfile.maxScore, ScoreDigits);
        // Counts of 0 and 1 pass and 2 does not, so after two earned chances the offer stops until
        // the count is lowered. A rewarded video must also be ready, since the offer can be met in
        // no other way.
        if (Globals.doContinueGameOnRV && LivesUsed <= 1 && AdsManager.instance.isRewardedVideoAvailable())
            OfferSecondChance();
        else
            startGameOverAnim();
        SoundController.instance.playGameOverSfx();
    }

    void OfferSecondChance()
    {
        countDownDialog.Active = true;
        countDownDialog.MoveYTo(0, DropSeconds, Ease.OutElasticBy(0.35f, DropPeriod));
        countDownDialog.StartCountdown();
    }

    void OnSecondChanceDecided(bool earned)
    {
        if (earned)
        {
            // Only an earned chance is counted; closing the panel or letting its time run out
            // leaves the number as it was.
            LivesUsed++;
            Dismiss(Data.onPop);
            GameCore.m_instance?.onSecondChanceAvailed();
            return;
        }
        removeCountDownDialog();
        startGameOverAnim();
    }

    void removeCountDownDialog() => countDownDialog.MoveYTo(-2000, 0.3f).Then(() => countDownDialog.Active = false);

    /// <summary>
    /// Deletes the saved game, so it has to wait until the second chance is refused or not on
    /// offer; run before that, it would drop the save of a game that may still go on.
    /// </summary>
    void startGameOverAnim()
    {
        AppManager.instance.deleteSavedGame(false);
        AppManager.instance.GameOver(false);
        btnPlay.Reveal(0.5f, 0.3f);
        btnPlay.Beckon(0.6f);
        // The interstitial is chained to the drop, so it comes about 1 second after this call (0.2
        // waiting, 0.8 falling), when the panel has landed.
        Panel
            .Wait(0.2f)
            .MoveYTo(Style.BannerHeight / 2, DropSeconds, Ease.OutElasticBy(0.15f, DropPeriod))
            .Then(() => AdsManager.instance.showInterstitial(AdPlacements.OnGameOver));
    }
}
