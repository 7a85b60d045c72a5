namespace Plinkora.Game.Ads.Cards;

/// <summary>A tip that grants its reward when it has run to the end, and then closes. It can be left at any time.</summary>
public sealed class RewardedCard : TipCard
{
    const int Seconds = 5;
    const float ThanksSeconds = 0.5f;

    public RewardedCard(Tip tip, AdShowing showing)
        : base(tip, showing)
    {
        var status = Kit.Counter();
        var progress = new ProgressBar(640).Tinted(Style.Raised);
        progress.Fill.Color = Style.Purple;
        Footer.With(status, progress);
        this.Animate(0, 1, Seconds, value => progress.Value = value).Unscaled();
        CountDown(Seconds, left => status.Text = $"Reward in {left}", Grant);

        void Grant()
        {
            status.Text = "Reward earned";
            status.Color = progress.Fill.Color = Style.Green;
            showing.Report(AdEvent.RewardEarned);
            this.After(ThanksSeconds, Close).Unscaled();
        }
    }

    /// <summary>Takes the video off the display before its reward, as a restart of the game would.</summary>
    public void Withdraw() => Close();
}
