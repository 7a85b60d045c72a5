namespace Plinkora.Game.GameScreen.Display;

// A new highest block: its reward or double-up, the new window of values, the next goal, and a power-up's introduction.
public sealed partial class GameUIManager
{
    const float ConfettiLeadSeconds = 1;
    const float WindowCoverSeconds = 1;
    const float GoalRepeatSeconds = 2;
    const float IntroDelaySeconds = 0.5f;

    /// <summary>The highest block that may be doubled; infinity itself has to be merged.</summary>
    const int LastDoubledExp = Exponents.Infinity - 2;

    /// <summary>The milestone's interstitial is held over until the window dialog has closed.</summary>
    bool doShowInterstitialonNextDialog;
    bool isGoalScreenShown;

    /// <summary>The turn that has reached the block, its counts and its milestone are stored in one write.</summary>
    public void OnMilestoneAchieved(
        bool expWinUpdateDialogPending,
        int currentExp,
        int mergeCount,
        Block? mergedBlock
    ) =>
        RecordWriter.instance.Together(() =>
        {
            CountMerges(mergeCount);
            switch (App.getMileStoneDefForNewBlock(currentExp))
            {
                case { offers: 0 } milestone:
                    doShowInterstitialonNextDialog = expWinUpdateDialogPending;
                    Celebrate(currentExp, milestone);
                    break;
                case { } milestone when currentExp <= LastDoubledExp:
                    OfferDoubleUp(currentExp, milestone);
                    break;
                default:
                    CheckAndShowDialogsAndAnimation(mergeCount, mergedBlock);
                    board.showWinUpdateDialogIfPending();
                    break;
            }
        });

    public void OnExpWindowUpdate(int eliminatedBlockExp, int newBlockExp)
    {
        if (eliminatedBlockExp <= 0)
            return;
        Screens.pushScreen(
            ScreenType.NewBlockUnlockScreen,
            new NewBlockUnlockScreenData
            {
                eliminatedBlockExp = eliminatedBlockExp,
                addedBockExp = newBlockExp,
                onPop = onUpdateWinPop,
            }
        );
    }

    /// <summary>Shows the next goal for a moment, unless it has only just been shown.</summary>
    public void showLevelInfoScreen()
    {
        if (isGoalScreenShown)
            return;
        isGoalScreenShown = true;
        showStartScreen(isOnBor: true);
        this.After(GoalRepeatSeconds, () => isGoalScreenShown = false);
    }

    void Celebrate(int exp, MilestoneDef milestone)
    {
        bottomStripBtnClickConfig();
        App.MileStoneRewardPromised(milestone, milestone.reward);
        DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Block, exp);
        newBlockCelebration.Play();
        var reward = new NewMileStoneAchievedScreenData
        {
            newBlockExp = exp,
            milestoneObj = milestone,
            onPop = isMultiplierUsed => onNextGoalScreenPop(milestone, isMultiplierUsed),
            onMultiplied = diamonds => App.MileStoneRewardMultiplied(milestone, diamonds),
        };
        OpenAfter(ConfettiLeadSeconds, () => Screens.pushScreen(ScreenType.NewMileStoneAchievedScreen, reward));
    }

    void onNextGoalScreenPop(MilestoneDef milestone, bool isMultiplierUsed)
    {
        score.ResetDigits();
        // The dialog can sign another player in, who has not earned this reward.
        if (ReloadIfProgressReplaced())
        {
            App.MileStoneRewardLeft();
            return;
        }

        GameAnalysisManager.instance.onNewBlockOpen();
        GameAnalysisManager.instance.onBOR();
        App.MileStoneClaimed(milestone, isMultiplierUsed);
        onScreenPop();

        // A player who has just watched a video is spared the interstitial.
        if (doShowInterstitialonNextDialog)
        {
            doShowInterstitialonNextDialog = !isMultiplierUsed;
            board.showWinUpdateDialogIfPending();
        }
        else
        {
            checkAndShowINT(showLevelInfoScreen, AdPlacements.NewBlockOpen, !isMultiplierUsed);
        }
    }

    void OfferDoubleUp(int exp, MilestoneDef milestone)
    {
        bottomStripBtnClickConfig();
        Screens.pushScreen(
            ScreenType.DoubleUpScreen,
            new DoubleUpScreenData
            {
                blockExp = exp,
                isMaxDU = true,
                milestoneObj = milestone,
                onPop = isBlockDouble => onMiniMilestonePop(milestone, isBlockDouble),
            }
        );
    }

    void onMiniMilestonePop(MilestoneDef milestone, bool isBlockDouble)
    {
        CoverBoard(CoverSeconds);
        Globals.blockInterstitialAds = false;
        // The block doubles first, so that the price is stored with the doubled block.
        board.onMiniMilestoneDialogPop(isBlockDouble);
        App.MileStoneOffered(milestone, isBlockDouble, isDoubleup: true);
        updateUserCoins();
    }

    void onUpdateWinPop()
    {
        CoverBoard(WindowCoverSeconds);
        checkAndShowINT(board.onWinExpWinPop, AdPlacements.NewBlockOpen, doShowInterstitialonNextDialog);
    }

    void showStartScreen(bool isOnBor)
    {
        var goal = App.getNextMileStoneExp(Globals.userProfile.exp);
        if (goal <= 0 || !IsTutorialOver)
            return;
        if (isOnBor)
            startScreen.showBORStartScreen(goal);
        else
            startScreen.showGameStartScreen(goal);
    }

    /// <summary>
    /// After a level, introduces the first power-up that it has unlocked. An introduction owed by a game that ended
    /// before it comes after whichever card the next board shows.
    /// </summary>
    void onStartScreenPop(bool isOnBor)
    {
        if (DueIntroduction(isOnBor) is { } button)
            Introduce(button);
        else if (isOnBor)
            updateLockPowerupUI();
    }

    PowerUpButton? DueIntroduction(bool afterLevel) =>
        Array.Find(
            LockableButtons,
            button => App.isIntroductionOwed(button.Type) || afterLevel && IsUnlockedByTheLevel(button)
        );

    /// <summary>The button still shows the padlock that the level has opened.</summary>
    static bool IsUnlockedByTheLevel(PowerUpButton button) =>
        button.IsLocked
        && button.Type switch
        {
            PowerUpTypes.HAMMER => App.isHammerTutTime(),
            PowerUpTypes.SWAP => App.isSwapeTutTime(),
            _ => App.isDeleteUnlock(),
        };

    void Introduce(PowerUpButton button) =>
        OpenAfter(
            IntroDelaySeconds,
            () =>
            {
                App.setPowerupTutDone(button.Type);
                button.Text = "";
                Screens.pushScreen(
                    ScreenType.PowersUpIntroScreen,
                    new PowersUpIntroScreenData
                    {
                        onPop = () => OnIntroduced(button),
                        btnObj = button,
                        type = button.Type,
                    }
                );
            }
        );

    /// <summary>A lesson that has begun stores the end of the introduction with its own board; one declined, now.</summary>
    void OnIntroduced(PowerUpButton button)
    {
        button.Unlock();
        if (board.activePowerUpType != button.Type)
            RecordWriter.instance.Together(() => App.setIntroductionGiven(button.Type));
    }
}
