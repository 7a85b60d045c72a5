namespace Plinkora.Game.App.Manager;

// Milestones, levels, power-up unlocks, and the end of a game.
public sealed partial class AppManager
{
    const string HammerTutorialKey = "hammerTutDone";
    const string SwapTutorialKey = "swapTutDone";
    const string DeleteTutorialKey = "deleteTutDone";
    const int FirstModernVersion = 318;

    /// <summary>The level-up whose reward a dialog of this run shows. That dialog pays it, so no start-up does.</summary>
    int promisedBlockExp;

    /// <summary>The milestone to offer for a block just reached, with its reward and price; none when it is used up.</summary>
    public MilestoneDef? getMileStoneDefForNewBlock(int exp) =>
        DatabaseManager.instance.GetMileStoneForNewBlock(exp) is { } milestone && Progression.IsOnOffer(milestone)
            ? milestone with
            {
                reward = Prices.MilestoneReward,
                duCost = Prices.DoubleUp,
            }
            : null;

    /// <summary>Books an offer: the first pays the reward, the later ones sell a double-up.</summary>
    /// <param name="isAvailed">The player took the video multiplier, or the double-up.</param>
    public void MileStoneOffered(MilestoneDef msd, bool isAvailed, bool isDoubleup = false)
    {
        if (msd.offers == 0)
        {
            PayMilestoneReward(msd, msd.reward * (isAvailed ? Globals.rewardMulti : 1));
        }
        else if (isAvailed)
        {
            // The price reaches the disk at once, with the doubled block, and ahead of the milestone it passes.
            Globals.userProfile.du++;
            ChangeBalance(-msd.duCost, immediate: true);
            DatabaseManager.instance.UnlockNextMileStone(msd.blockExp);
        }
        else
        {
            CountOffer(msd);
        }
    }

    /// <summary>
    /// Stores the reward that a level-up's dialog shows, until it is claimed. A game that ends before the claim pays
    /// it at the next launch, as the block is then already reached and would never be celebrated again.
    /// </summary>
    public void MileStoneRewardPromised(MilestoneDef msd, int diamonds)
    {
        promisedBlockExp = msd.blockExp;
        DatabaseManager.instance.SaveMileStone(msd with { reward = diamonds });
    }

    /// <summary>
    /// Stores the multiple that a video has earned, unless the reward has been paid meanwhile, with the profile that
    /// counts the video: the multiple is paid at the next launch if need be, and never without its video.
    /// </summary>
    public void MileStoneRewardMultiplied(MilestoneDef msd, int diamonds)
    {
        if (msd.blockExp == promisedBlockExp)
            RecordWriter.instance.Together(() =>
            {
                DatabaseManager.instance.SaveMileStone(msd with { reward = diamonds });
                updateUserProfile(Globals.userProfile, immediate: true);
            });
    }

    /// <summary>The level-up's dialog has closed: books its reward, unless that has been paid meanwhile.</summary>
    public void MileStoneClaimed(MilestoneDef msd, bool isMultiplierUsed)
    {
        if (msd.blockExp == promisedBlockExp)
            MileStoneOffered(msd, isMultiplierUsed);
        promisedBlockExp = 0;
    }

    /// <summary>
    /// The level-up's dialog has closed over progress that another account has replaced, or another player has come
    /// in while it stood open, and it books nothing. Whatever the store still owes is the next start-up's to pay.
    /// </summary>
    public void MileStoneRewardLeft() => promisedBlockExp = 0;

    /// <summary>Pays the reward that a level-up's dialog shows now, as its account leaves this installation.</summary>
    public void PayPromisedMilestone()
    {
        if (
            DatabaseManager.instance.GetUnclaimedMilestone(Globals.userProfile.exp) is { } milestone
            && milestone.blockExp == promisedBlockExp
        )
            PayMilestoneReward(milestone, UnclaimedReward(milestone));
        promisedBlockExp = 0;
    }

    /// <summary>Pays a level-up that was reached and not claimed, unless a dialog that is still open pays it.</summary>
    void PayUnclaimedMilestone()
    {
        if (
            DatabaseManager.instance.GetUnclaimedMilestone(Globals.userProfile.exp) is { } milestone
            && milestone.blockExp != promisedBlockExp
        )
            PayMilestoneReward(milestone, UnclaimedReward(milestone));
    }

    /// <summary>What the next launch pays for a level-up that has been reached and not claimed; 0 when there is none.</summary>
    public int UnclaimedMilestoneReward() =>
        DatabaseManager.instance.GetUnclaimedMilestone(Globals.userProfile.exp) is { } milestone
            ? UnclaimedReward(milestone)
            : 0;

    static int UnclaimedReward(MilestoneDef milestone) =>
        milestone.reward > 0 ? milestone.reward : Prices.MilestoneReward;

    void PayMilestoneReward(MilestoneDef milestone, int diamonds) =>
        RecordWriter.instance.Together(() =>
        {
            CountOffer(milestone);
            giveCurrency(diamonds);
        });

    /// <summary>Makes sure that a game begun at this block does not pay its reward again.</summary>
    public void setMilestoneCompleted(int exp)
    {
        DatabaseManager.instance.ResetMilestones();
        if (exp >= Exponents.FirstCrowned)
            DatabaseManager.instance.SetMileStoneCompleted(exp);
    }

    /// <summary>The exponent of the next milestone; 0 at the top.</summary>
    public int getNextMileStoneExp(int exp) => DatabaseManager.instance.GetNextMileStoneDef(exp)?.blockExp ?? 0;

    public int getUserLevelNo() => getLevelNo(Globals.userProfile.exp);

    public int getLevelNo(int exp) => Progression.LevelOf(exp);

    public bool isHammerUnlock() => isPowerupUnlocked(PowerUpTypes.HAMMER);

    public bool isSwapUnlock() => isPowerupUnlocked(PowerUpTypes.SWAP);

    public bool isDeleteUnlock() => isPowerupUnlocked(PowerUpTypes.DELETE);

    /// <summary>The power-ups that wait for a level, in the order in which they are introduced.</summary>
    static int[] LockablePowerUps => [PowerUpTypes.HAMMER, PowerUpTypes.SWAP, PowerUpTypes.DELETE];

    /// <summary>The exponent that unlocks one of <see cref="PowerUpTypes"/>; 0 for one that never waits.</summary>
    public static int getUnlockExp(int type) =>
        type switch
        {
            PowerUpTypes.HAMMER => UIGlobals.hammerUnlockExp,
            PowerUpTypes.SWAP => UIGlobals.swapUnlockExp,
            PowerUpTypes.DELETE => UIGlobals.deleteUnlockExp,
            _ => 0,
        };

    public bool isPowerupUnlocked(int type) => Progression.HasUnlocked(Globals.userProfile, getUnlockExp(type));

    /// <summary>
    /// The level has reached the power-up in play, and its introduction has not been given: a game that ended before
    /// it owes it to the next board.
    /// </summary>
    public bool isIntroductionOwed(int type) => Prefs.HasKey(IntroductionOwedKey(type)) && isPowerupUnlocked(type);

    /// <summary>The introduction has been declined, or its lesson is being stored.</summary>
    public void setIntroductionGiven(int type) => Prefs.DeleteKey(IntroductionOwedKey(type));

    static string IntroductionOwedKey(int type) =>
        IntroductionKeys(type)?.Owed
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No level unlocks this power-up.");

    /// <summary>The stored marks of a power-up's introduction: given, and owed by a game that ended before it.</summary>
    static (string Done, string Owed)? IntroductionKeys(int type) =>
        type switch
        {
            PowerUpTypes.HAMMER => (HammerTutorialKey, "hammerTutOwed"),
            PowerUpTypes.SWAP => (SwapTutorialKey, "swapTutOwed"),
            PowerUpTypes.DELETE => (DeleteTutorialKey, "deleteTutOwed"),
            _ => null,
        };

    /// <summary>
    /// Raises the level and marks the introductions that it owes, so that the write which stores the level stores the
    /// mark too. Only a rise seen in play sets it: neither a wipe nor an installation from before the locks does.
    /// </summary>
    void RaiseLevelOwingIntroductions(Action raise)
    {
        var locked = LockablePowerUps.Where(type => !isPowerupUnlocked(type)).ToList();
        raise();
        foreach (var type in locked.Where(isPowerupUnlocked))
            Prefs.SetInt(IntroductionOwedKey(type), Status.YES);
    }

    public bool isHammerTutTime() => isHammerUnlock() && !Prefs.HasKey(HammerTutorialKey);

    public bool isSwapeTutTime() => isSwapUnlock() && !Prefs.HasKey(SwapTutorialKey);

    public void setPowerupTutDone(int type)
    {
        if (IntroductionKeys(type) is var (done, _))
            Prefs.SetInt(done, Status.YES);
    }

    public bool isOldVersionUser() => Globals.userProfile.installVersion < FirstModernVersion;

    /// <summary>
    /// Ends the current game, in one write made at once, since the screen says so at once. Level and score stay,
    /// unless <paramref name="logout"/> resets them too.
    /// </summary>
    public void deleteSavedGame(bool logout)
    {
        var profile = Globals.userProfile;
        // An open board is over, and must not come back with the profile.
        Run.Current.NotifyProgressReplaced();
        RecordWriter.instance.Together(() =>
        {
            if (logout || !UIGlobals.isLevelBased)
            {
                clearOtherData();
                (profile.score, profile.exp) = (AbbreviationUtility.ScoreBigIntToString(0), Exponents.Lowest);
            }
            profile.savedGame = "";
            Prefs.SetInt(UIGlobals.noOfLivesKey, 1);
            Prefs.SetInt("HammerDemo", 0);
            Prefs.SetInt(GameCore.LastBorKey, profile.exp);
            updateUserProfile(profile, true);
            setMilestoneCompleted(profile.exp);
        });
    }

    /// <summary>Lets the hammer and the swap be introduced again.</summary>
    public void clearOtherData()
    {
        Prefs.DeleteKey(HammerTutorialKey);
        Prefs.DeleteKey(SwapTutorialKey);
    }

    /// <summary>Puts the player on the level of an exponent, with a fresh board as the saved game.</summary>
    public void generateSaveGame(int newVal)
    {
        Run.Current.NotifyProgressReplaced();
        var profile = Globals.userProfile;
        profile.savedGame = Progression
            .RestoredGame(newVal, Globals.boardSize_Rows, Globals.boardSize_Cols, Rng)
            .ToJson();
        profile.exp = newVal;
        updateUserProfile(profile, false);
        setMilestoneCompleted(newVal);
    }

    /// <summary>The preview of the next block is free for everybody.</summary>
    public void setNextBlockPriceFeatureStatus() => UIGlobals.isNextBlockPriceEnable = false;

    static void CountOffer(MilestoneDef milestone)
    {
        milestone.offers++;
        DatabaseManager.instance.SaveMileStone(milestone);
    }
}
