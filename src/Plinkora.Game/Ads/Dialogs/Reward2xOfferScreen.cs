/*
 * Shows a reward already won and offers to double it for a video. It pays nothing itself: pop
 * dismisses the screen and passes the opener true for a watched video or false for a refusal.
 */
namespace Plinkora.Game.Ads.Dialogs;

public sealed record Reward2xOfferScreenData
{
    /// <summary>True when the video was watched; the opener pays in either case.</summary>
    public Action<bool>? onPop;
    /// <summary>
    /// The amount before doubling, shown as it stands: 50 appears as +50.
    /// </summary>
    public int gemsQty;
    public string? title;
    public string? msg;
}

/// <summary>Offers to double a reward for a video.</summary>
public sealed class Reward2xOfferScreen : DialogScreen<Reward2xOfferScreenData>
{
    readonly Label title = Kit.Display(maxWidth: 660);
    readonly Label message = Kit.Paragraph();
    readonly DiamondAmount amount = new();

    public Reward2xOfferScreen()
    {
        Panel.With(
            title,
            message,
            new Node().Sized(360).With(new Sunburst(460, Style.Blue), Kit.Picture(Art.DiamondsPile, 280)),
            amount,
            Offers.Video("Claim x2", AdPlacements.dqScreen, onVideoAdPop),
            new TextButton("No thanks", OnBtnBack)
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    public override void OnBtnBack() => pop(false);

    protected override void OnOpen()
    {
        (title.Text, message.Text) = (Data.title ?? "", Data.msg ?? "");
        amount.Show(Data.gemsQty);
    }

    /// <summary>
    /// An unfinished video leaves the offer open, so the player can try again or decline.
    /// </summary>
    void onVideoAdPop(bool watched)
    {
        if (watched)
            pop(true);
    }

    void pop(bool doubled) => Dismiss(() => Data.onPop?.Invoke(doubled));
}
