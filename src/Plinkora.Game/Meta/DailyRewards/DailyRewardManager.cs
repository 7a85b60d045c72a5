/*
 * Pays one reward per calendar day and keeps the streak in two preferences: the date of the last
 * claim and the index of the next day. Enter loads the amounts, then runs loadDailyReward at once
 * and every 0.2 seconds, so rows, buttons and countdown follow the clock. Both buttons end in
 * Claim, the doubling one after an earned video, and Claim hands the streak's update to Pay, which
 * runs it in the same record write as the payment.
 */
namespace Plinkora.Game.Meta.DailyRewards;

public sealed record DailyRewardData
{
    public Action? onPop;

    /// <summary>Appears at once instead of growing.</summary>
    public bool isAnimOff;
}

/// <summary>A streak of five days, each with a larger reward that a video doubles. A missed day starts it again.</summary>
public sealed class DailyRewardManager : RewardDialog<DailyRewardData>
{
    public const string DayKey = "currentDailyRewardKey";
    const int Days = 5;
    const int rewardMultiRV = 2;

    readonly RewardRow[] days =
    [
        .. Enumerable.Range(0, Days).Select(day => new RewardRow(day, $"DAY {day + 1}", Style.Gold, height: 152)),
    ];
    readonly SlabButton btnDouble;
    readonly Row buttons;
    readonly Label timeLeft = Kit.Counter(fontSize: Style.HeadingSize);
    readonly Column countdown;

    public DailyRewardManager()
    {
        var btnClaim = new SlabButton("Claim", Style.Green, () => Claim(1, "claim"));
        btnDouble = new($"x{rewardMultiRV}", Style.Purple, () => PlayVideo(() => Claim(rewardMultiRV, "multi")))
        {
            Icon = Icons.Play,
        };
        buttons = new Row(24).With(btnClaim.Sized(374, 136), btnDouble.Sized(374, 136));
        countdown = new Column(8).With(Kit.Eyebrow("NEXT REWARD IN"), timeLeft);
        Panel
            .With(days)
            .Add(new Node().Sized(Style.DialogInnerWidth, 160).With(buttons.At(0, -12), countdown.At(0, -12)));
    }

    /// <summary>
    /// Counts midnights, not hours: a claim at 23:59 is one day old at 00:01. With no claim stored
    /// it gives 1, so a new player is due a reward without counting as having missed a day.
    /// </summary>
    static int DaysSinceClaim =>
        Prefs.GetDate(UIGlobals.lastDailyRewardGotDTKey) is { } last ? (Clock.Now.Date - last.Date).Days : 1;

    /// <summary>The day whose reward is next, from 0.</summary>
    static int Day => DaysSinceClaim > 1 ? 0 : Math.Clamp(Prefs.GetInt(DayKey), 0, Days - 1);

    static bool IsAvailable => DaysSinceClaim > 0 && AppManager.instance.isNewDailyRewardAvailable(false);

    public override void OnBtnBack() => Leave(IsAvailable, Data.onPop);

    protected override void OnOpen() => Enter(Data.isAnimOff);

    protected override void loadDailyReward()
    {
        var today = Day;
        foreach (var (day, row) in days.Index())
            row.Show(AmountOf(day), isNext: day == today, isTaken: day < today);
        buttons.Active = IsAvailable;
        countdown.Active = !buttons.Active;
        btnDouble.Active = AdsManager.instance.isRewardedVideoAvailable();
        timeLeft.Text = $@"{Clock.Now.Date.AddDays(1) - Clock.Now:hh\:mm\:ss}";
    }

    void Claim(int multiplier, string how)
    {
        // Checked again because a video may have run since the button was pressed.
        if (!IsAvailable)
            return;
        // Read before Pay, whose callback changes the stored values that Day is worked out from.
        var day = Day;
        var diamonds = multiplier * AmountOf(day);
        Pay(
            diamonds,
            how,
            day + 1,
            () =>
            {
                // Stops at index 4, so a streak that goes on past the fifth day keeps earning the
                // fifth reward.
                Prefs.SetInt(DayKey, Math.Min(day + 1, Days - 1));
                Prefs.SetDate(UIGlobals.lastDailyRewardGotDTKey, Clock.Now);
                AppManager.instance.drAvail();
            }
        );
        ShowBalance();
        InfoDialog.ShowReward("Daily Reward", $"Congratulations!\n+{diamonds} Diamonds Rewarded!", diamonds);
    }
}
