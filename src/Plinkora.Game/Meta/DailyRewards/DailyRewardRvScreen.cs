/*
 * Offers an hourly free reward and four video rewards, with RewardSchedule deciding from the
 * preferences and the clock what is due. The inherited Enter calls loadDailyReward at once and
 * then every 0.2 seconds, which redraws the rows from a new schedule. Both kinds of claim meet in
 * FlyAndPay, the ladder's after an earned video; it starts the diamonds' flight and then pays,
 * marking the reward as taken in the same write.
 */
namespace Plinkora.Game.Meta.DailyRewards;

public sealed record DailyRewardRvScreenData
{
    public Action? onPop;

    /// <summary>Appears at once instead of growing.</summary>
    public bool isAnimOff;
}

/// <summary>A free reward every hour, and a ladder of larger ones that are paid for videos, in order.</summary>
public sealed class DailyRewardRvScreen : RewardDialog<DailyRewardRvScreenData>
{
    readonly RewardRow free = new(0, "EVERY HOUR", Style.Green);
    readonly SlabButton btnClaim;
    readonly Label rewardResettimerText = Kit.Counter().Tinted(Style.SoftText);
    readonly List<(int Step, RewardRow Row, SlabButton Button)> ladder = [];

    public DailyRewardRvScreen()
    {
        btnClaim = free.AddButton(
            new("", Style.Green, onBtnFreeRewardClaimClick) { Name = "FreeReward", SidePadding = 12 }
        );
        btnClaim.Label.TabularFigures = true;
        Panel.With(free, new Node().Sized(Style.DialogInnerWidth, 88).With(rewardResettimerText));
        // Place 0 belongs to the free reward, so a step's number is also its place in the amounts.
        // Adding the steps in ascending order lets ClimbStep find a row by subtracting FirstStep.
        for (var step = RewardSchedule.FirstStep; step <= RewardSchedule.LastStep; step++)
        {
            var row = Panel.Add(new RewardRow(step, $"VIDEO {step}", Style.Purple));
            ladder.Add(
                (step, row, row.AddButton(new("Watch", Style.Purple, onBtnClaimRVClick) { Name = $"Step{step}" }))
            );
        }
    }

    /// <summary>
    /// Built anew on every read, because a schedule keeps the moment it was given. Code that needs
    /// several answers for one moment holds on to a single instance.
    /// </summary>
    static RewardSchedule Schedule => new(Prefs, Clock.Now);

    /// <summary>The five amounts as they would follow from a video's reward. The screen pays the fixed ones instead.</summary>
    public static int[] calculateRewardQty()
    {
        // With a video reward of 50 the integer divisions give 12, 50, 75, 100 and 125, and
        // rounding down to a multiple of 5 turns the 12 into 10.
        var video = VideoReward.Promised;
        int[] amounts =
        [
            video / 4,
            .. Enumerable.Range(0, RewardSchedule.LastStep).Select(i => video + i * (video / 2)),
        ];
        return Array.ConvertAll(amounts, amount => amount - amount % 5);
    }

    public override void OnBtnBack() => Leave(wasAvailable: true, Data.onPop);

    protected override void OnOpen()
    {
        Prefs.SetDate(UIGlobals.lastDailyRewardPopupDTKey_rv, Clock.Now);
        Enter(Data.isAnimOff);
    }

    protected override void loadDailyReward()
    {
        var schedule = Schedule;
        var (untilFree, next) = (schedule.UntilFree, schedule.Step);
        free.Show(AmountOf(0), isNext: untilFree is null);
        btnClaim.Interactable = untilFree is null;
        (btnClaim.Text, btnClaim.Color) = untilFree is { } wait
            ? (RewardSchedule.Format(wait), Style.Sunken)
            : ("Claim", Style.Green);
        rewardResettimerText.Text = schedule.UntilReset is { } left
            ? $"Resets in {RewardSchedule.Format(left)}"
            : "Claim all Rewards!";
        // Once step 4 is taken the next step is 5, so the four rows show as taken and their
        // buttons are hidden until the ladder resets.
        foreach (var (step, row, button) in ladder)
        {
            row.Show(AmountOf(step), isNext: step == next, isTaken: step < next);
            (button.Active, button.Interactable) = (step >= next, step == next);
            (button.Color, button.Icon) = step == next ? (Style.Purple, Icons.Play) : (Style.Neutral, Icons.Lock);
        }
    }

    void onBtnFreeRewardClaimClick()
    {
        // TakeFree is bound to the schedule made at this click, so the next free reward falls due
        // an hour after the click.
        FlyAndPay(free, AmountOf(0), "claim", "free", Schedule.TakeFree);
    }

    void onBtnClaimRVClick() => PlayVideo(ClimbStep);

    void ClimbStep()
    {
        // The step is worked out after the video, so if the ladder reset meanwhile, step 1 is
        // paid. Amount and TakeStep share this schedule and so agree on the step.
        var schedule = Schedule;
        var (step, row, _) = ladder[schedule.Step - RewardSchedule.FirstStep];
        FlyAndPay(row, AmountOf(step), "multi", step, schedule.TakeStep);
    }

    void FlyAndPay(RewardRow row, int diamonds, string how, object which, Action take)
    {
        // The flight counts up from the balance that it finds, so it starts before the payment.
        ScreensManager.instance.pushScreen(
            ScreenType.DiamondsAnimScreen,
            new DiamondsAnimScreenData
            {
                source = row.Picture,
                destination = Counter.Picture,
                targetText = Counter.Label,
                coinsAdded = diamonds,
                isAnim2 = true,
                onPop = ShowBalance,
            }
        );
        Pay(diamonds, how, which, take);
    }
}
