/*
 * Builds the row for one quest: an icon on the left, title, bar and count beside it, the reward on
 * the right. The constructor does all the work, reading the quest once and leaving the parts that
 * depend on type or status to static helpers. Nothing here watches the quest, so a changed quest
 * needs a new row, and a claim is only passed on to onClaim.
 */
namespace Plinkora.Game.Meta.Quests;

/// <summary>One quest's row: what it asks, how far it has come, and its reward.</summary>
public sealed class DailyQuestUIComponent : Node
{
    const float IconSize = 144;
    const float TextLeft = 216;
    const float BarWidth = 472;
    const float RewardWidth = 224;

    public DailyQuestUIComponent(DailyQuestData quest, Action onClaim)
    {
        var isCrowning = quest.type == DailyQuestTypes.All;
        var accent = isCrowning ? Style.Gold : Style.Green;
        var (done, goal) = StepsOf(quest);
        // The first test avoids dividing by a goal of zero and caps the bar at full. The cast
        // keeps the fraction, so 50 of 200 gives 0.25 and not 0.
        var bar = new ProgressBar(BarWidth, 28) { Value = done >= goal ? 1 : (float)done / goal };
        bar.Fill.Color = accent;
        var progress = new Column(16) { Alignment = 0 }.With(
            Kit.Text(quest.title, BarWidth),
            bar,
            Kit.Counter($"{done}/{goal}", Style.SmallSize).Tinted(Style.SoftText)
        );

        this.Named($"Quest{quest.type}").Sized(Style.PageWidth, isCrowning ? 320 : 264);
        Add(Kit.Card(isCrowning ? Color.Lerp(Style.Panel, Style.Gold, 0.13f) : Style.Raised, 40).Stretched());
        if (isCrowning || quest.status == DailyQuestStatus.Completed)
            Add(Kit.Outline(accent.WithAlpha(0.6f), 40));
        var icon = Add(IconOf(quest).AnchoredTo(Anchor.Left, TextLeft / 2));
        Add(progress.Pinned(Anchor.Left, TextLeft));
        Add(RewardOf(quest, onClaim).AnchoredTo(Anchor.Right, -32 - RewardWidth / 2));
        // Only the icon and the text fade; the reward side keeps its full strength.
        if (quest.status == DailyQuestStatus.Collected)
            icon.Alpha = progress.Alpha = 0.5f;
    }

    /// <summary>The block quest is done in one step, however far away its block is.</summary>
    static (int Done, int Goal) StepsOf(DailyQuestData quest) =>
        quest.type == DailyQuestTypes.Block
            ? (quest.progress == quest.target ? 1 : 0, 1)
            : (quest.progress, quest.target);

    /// <summary>
    /// The clamp keeps a stored target within the exponents from Lowest to Infinity. The trophy
    /// serves the quest for doing them all and any type without a case of its own.
    /// </summary>
    static Node IconOf(DailyQuestData quest) =>
        quest.type switch
        {
            DailyQuestTypes.Block => new BlockDummy(
                IconSize - 8,
                Math.Clamp(quest.target, Exponents.Lowest, Exponents.Infinity)
            ),
            DailyQuestTypes.Merge => Kit.Emblem(Icons.Merge, Style.Blue.Lighter(0.25f), IconSize),
            DailyQuestTypes.powerup => Kit.Emblem(Icons.Bolt, Style.Red.Lighter(0.1f), IconSize),
            DailyQuestTypes.Video => Kit.Emblem(Icons.Play, Style.Purple.Lighter(0.35f), IconSize),
            _ => Kit.Picture(Art.Trophy, IconSize),
        };

    /// <summary>
    /// Collected gives a check mark, Completed the amount with a Claim button, and any other status
    /// the amount alone, so an unfinished quest offers nothing to click.
    /// </summary>
    static Node RewardOf(DailyQuestData quest, Action onClaim)
    {
        if (quest.status == DailyQuestStatus.Collected)
            return new Column(8).With(Kit.Emblem(Icons.Check, Style.Green, 96), Kit.Small("Collected"));
        var amount = new Row(12).With(
            Kit.Counter($"{quest.reward}", Style.HeadingSize, 140),
            Kit.Picture(Art.Diamond, 60)
        );
        if (quest.status != DailyQuestStatus.Completed)
            return amount;
        var claim = new SlabButton("Claim", Style.Green, onClaim).Named($"Claim{quest.type}");
        return new Column(16).With(amount, claim.Sized(RewardWidth, Style.Target));
    }
}
