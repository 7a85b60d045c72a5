/*
 * Shows one wallpaper with its price and tells the opener through onPop whether it was bought. A
 * purchase takes the diamonds and calls onPop(true) within one record write, then closes; going
 * back closes the dialog and answers false.
 */
namespace Plinkora.Game.Meta.ThemePicker;

public sealed record BackgroundBuyScreenData
{
    /// <summary>Hears whether the wallpaper was bought.</summary>
    public Action<bool>? onPop;
    public Sprite? sprite;
    public int cost;
}

/// <summary>Sells a wallpaper for diamonds.</summary>
public sealed class BackgroundBuyScreen : DialogScreen<BackgroundBuyScreenData>
{
    readonly Image iconImage = new() { Fit = ImageFit.Cover, CornerRadius = Style.Radius };
    readonly BalanceRow balance = new();
    readonly SlabButton buttonCost;

    public BackgroundBuyScreen()
    {
        buttonCost = new SlabButton("", Style.Green, onBtnGetWithDiaClick) { Name = "Buy", Picture = Art.Diamond };
        Panel.With(
            Kit.Heading("NEW WALLPAPER"),
            iconImage.Sized(360, 560).With(Kit.Outline()),
            Kit.Paragraph("Unlock it once and play on it for good."),
            buttonCost,
            balance
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    public override void OnBtnBack() => pop(false);

    protected override void OnOpen()
    {
        // Picture, price and balance depend on the offer, so they are set at each opening and not
        // in the constructor.
        iconImage.Sprite = Data.sprite;
        buttonCost.Ask(Data.cost);
        balance.Show(Data.cost);
    }

    void onBtnGetWithDiaClick()
    {
        // Nothing is charged once the dialog is no longer open, or when the balance does not cover
        // the cost.
        if (!IsOpen || !balance.Affords(Data.cost))
            return;
        // Handed over with its price, not once the dialog has gone, so that one write holds both.
        RecordWriter.instance.Together(() =>
        {
            AppManager.instance.cutCost(Data.cost);
            Data.onPop?.Invoke(true);
        });
        balance.Show();
        // Passes null because onPop has already heard true; handing it over here would answer the
        // opener twice.
        Dismiss(null);
    }

    void pop(bool unlock) => Dismiss(() => Data.onPop?.Invoke(unlock));
}
