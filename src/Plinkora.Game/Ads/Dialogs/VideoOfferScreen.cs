/*
 * Offers diamonds for watching videos and tells the opener whether the player can now afford what
 * was required. OnOpen looks up the reward, and onVideoAdPop pays after each watched video. With a
 * required amount the screen stays open until CanAfford agrees; without one, a single video ends
 * it.
 */
namespace Plinkora.Game.Ads.Dialogs;

public sealed record VideoOfferScreenData
{
    /// <summary>True when the player now has the required diamonds.</summary>
    public Action<bool>? onPop;

    /// <summary>With 0, the offer ends after one video.</summary>
    public int requireGems;
}

/// <summary>Pays diamonds for each video, until the player has enough.</summary>
public sealed class VideoOfferScreen : DialogScreen<VideoOfferScreenData>
{
    const int FallbackReward = 200;

    readonly CounterPill userDiaText = new(Art.Diamond);
    readonly DiamondAmount rewardText = new();
    int rewardRv;

    public VideoOfferScreen()
    {
        Panel.With(
            Kit.Heading("FREE DIAMONDS", 620),
            userDiaText,
            new Node().Sized(340).With(new Sunburst(440, Style.Blue), Kit.Picture(Art.DiamondsFew, 260)),
            rewardText,
            Kit.Paragraph("Watch a short video to earn diamonds."),
            Offers.Video("Watch", AdPlacements.OnGameOverPU, onVideoAdPop)
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    public override void OnBtnBack() => pop(false);

    protected override void OnOpen()
    {
        // The fallback stands in only for a missing reward; a configured 0 stays 0.
        rewardRv = AppManager.instance.getReward(RewardTypes.VIDEOAD)?.hints ?? FallbackReward;
        rewardText.Show(rewardRv);
        ShowBalance();
    }

    void onVideoAdPop(bool watched)
    {
        if (!watched)
            return;
        // With 500 required, a balance of 150 and a reward of 200, the first video makes 350 and
        // the offer stays; the second makes 550 and pops true. With 0 required, VideoReward is
        // handed OnBtnBack, which reports false.
        if (Data.requireGems != 0)
        {
            AppManager.instance.giveCurrency(rewardRv);
            if (AppManager.instance.CanAfford(Data.requireGems))
                pop(true);
        }
        else
            VideoReward.Pay(OnBtnBack);
        ShowBalance();
    }

    void ShowBalance() => userDiaText.Label.Text = Figures.Balance();

    void pop(bool hasEnough) => Dismiss(() => Data.onPop?.Invoke(hasEnough));
}
