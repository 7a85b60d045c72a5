namespace Plinkora.Game.GameScreen.Milestone;

/// <summary>What every dialog that pays for a new block is opened with.</summary>
public abstract record MilestoneData
{
    public int newBlockExp;
    public MilestoneDef? milestoneObj;

    /// <summary>Told whether the video's multiplier was earned.</summary>
    public Action<bool>? onPop;

    /// <summary>Told the multiplied reward as soon as a video has earned it, before it is claimed.</summary>
    public Action<int>? onMultiplied;
}

/// <summary>
/// Celebrates a new block and offers its reward, plain or multiplied for a video. It pays nothing itself: the opener
/// does, with <c>Globals.rewardMulti</c> if the video was watched.
/// </summary>
public abstract partial class MilestoneDialog<TData> : DialogScreen<TData>
    where TData : MilestoneData, new()
{
    const float VideoDelay = 1;

    public sealed override bool IgnoresBack => !TakesChoices;

    protected int rewardDiaValue { get; private set; }

    protected int rewardMultiRV { get; private set; }

    /// <summary>The video's multiplier was earned.</summary>
    protected bool isDouble { get; private set; }

    /// <summary>Off while a video is on its way and from the claim on, so that the reward is settled only once.</summary>
    protected bool TakesChoices
    {
        get => Panel.InputEnabled;
        set => Panel.InputEnabled = value;
    }

    /// <summary>There is no way out but to take the reward.</summary>
    public sealed override void OnBtnBack()
    {
        if (!TakesChoices)
            return;
        TakesChoices = false;
        foreach (var button in Panel.Descendants().OfType<Button>())
            button.Interactable = false;
        particles.Active = false;
        barPanel.Stop();
        showCoinAnim();
    }

    protected override void OnOpen()
    {
        rewardDiaValue = Data.milestoneObj?.reward ?? 0;
        diamondText.Text = $"+{rewardDiaValue}";
        ShowMultiplier(Globals.rewardMulti);
        barPanel.Active = AdsManager.instance.isRewardedVideoAvailable();
        OfferVideo(barPanel.Active);
        ShowBlock(Data.newBlockExp);
        PlayEntrance();
        SoundController.instance.Play(Sounds.Milestone);
    }

    /// <summary>The last of the buttons has come in.</summary>
    protected virtual void OnEntranceEnded() { }

    /// <summary>The reward has been claimed: shows it arriving, and ends in <see cref="pop"/>.</summary>
    protected abstract void showCoinAnim();

    /// <summary>Flies the reward into the counter; where the scene has none, closes at once.</summary>
    protected void FlyReward(DiamondCounter? counter, Action onCoinsAnimEnd)
    {
        if (counter is null)
        {
            pop();
            return;
        }
        ScreensManager.instance.pushScreen(
            ScreenType.DiamondsAnimScreen,
            new DiamondsAnimScreenData
            {
                source = diamondsShining.Diamond,
                destination = counter.Picture,
                targetText = counter.Label,
                coinsAdded = rewardDiaValue,
                onPop = onCoinsAnimEnd,
            }
        );
    }

    protected virtual void pop()
    {
        diamondsShining.stopAnim();
        Dismiss(() => Data.onPop?.Invoke(isDouble));
    }

    void ShowMultiplier(int multiplier) => (rewardMultiRV, videoBtn.Text) = (multiplier, $"Claim  x{multiplier}");

    void OfferVideo(bool offered) =>
        (videoBtn.Active, thanksBtn.Active, claimBtn.Active) = (offered, offered, !offered);

    void btnVideoClick()
    {
        TakesChoices = false;
        barPanel.Stop();
        Opening.After(VideoDelay, () => VideoAd.Play(AdPlacements.NewBlockOpen, onVideoPop));
    }

    void onVideoPop(bool giveReward)
    {
        TakesChoices = true;
        if (giveReward)
        {
            isDouble = true;
            Globals.rewardMulti = rewardMultiRV;
            rewardDiaValue *= rewardMultiRV;
            Data.onMultiplied?.Invoke(rewardDiaValue);
            ShowMultipliedReward();
        }
        if (giveReward || !AdsManager.instance.isRewardedVideoAvailable())
        {
            OfferVideo(false);
            closeBtn.Active = true;
        }
    }
}
