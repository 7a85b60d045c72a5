namespace Plinkora.Game.Meta.DailyRewards;

/// <summary>One reward of a series: its picture and amount, and a tick once it is taken.</summary>
public sealed class RewardRow : Node
{
    /// <summary>The heap grows with the reward's place in its series.</summary>
    static readonly (Sprite Picture, float Size)[] Heaps =
    [
        (Art.Diamond, 80),
        (Art.DiamondsFew, 96),
        (Art.DiamondsFew, 120),
        (Art.DiamondsPile, 128),
        (Art.DiamondsChest, 128),
    ];

    readonly Image card = Kit.Card();
    readonly Image highlight;
    readonly Label amount = Kit.Counter(fontSize: Style.HeadingSize, maxWidth: 240);
    readonly Image tick = Kit.Emblem(Icons.Check, Style.Green, 88).Named("Tick");

    /// <param name="place">In the series, from 0.</param>
    public RewardRow(int place, string caption, Color accent, float height = 168)
    {
        Picture = Kit.Picture(Heaps[place].Picture, Heaps[place].Size);
        highlight = Kit.Outline(accent, width: 4);
        this.Sized(Style.DialogInnerWidth, height)
            .With(
                card.Stretched(),
                highlight,
                Picture.AnchoredTo(Anchor.Left, 100),
                new Column { Alignment = 0 }
                    .With(Kit.Eyebrow(caption, 260), amount)
                    .Pinned(Anchor.Left, 200),
                tick.AnchoredTo(Anchor.Right, -152)
            );
    }

    public Image Picture { get; }

    /// <summary>Puts a button at the row's right end.</summary>
    public SlabButton AddButton(SlabButton button) =>
        Add(button.Sized(256, Style.Target).AnchoredTo(Anchor.Right, -152));

    public void Show(int diamonds, bool isNext, bool isTaken = false)
    {
        amount.Text = $"{diamonds}";
        (highlight.Active, tick.Active) = (isNext, isTaken);
        card.Alpha = Picture.Alpha = amount.Alpha = isTaken ? 0.45f : 1;
    }
}
