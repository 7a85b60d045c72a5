namespace Plinkora.Game.Ads.Dialogs;

public sealed record AdBreakScreenData
{
    /// <summary>Asks for the interstitial, a second after the notice has opened.</summary>
    public Action? showInterstial;

    /// <summary>Pays the reward. It is not called when the player closes the notice.</summary>
    public Action? onPop;
}

/// <summary>Announces an ad break and its reward, and closes by itself when the break is over.</summary>
public sealed class AdBreakScreen : DialogScreen<AdBreakScreenData>
{
    const float InterstitialDelay = 1;
    const float Lifetime = 3.4f;

    readonly DiamondAmount diamondsQtyText = new();

    public AdBreakScreen()
    {
        Panel.With(
            Kit.Picture(Art.Video, 168),
            Kit.Heading("AD BREAK"),
            new Column(8).With(diamondsQtyText, Kit.Small("Reward"))
        );
        Panel.Breadth = 640;
        Panel.AddCloseButton(onBtnOk);
    }

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        SoundController.instance.Play(Sounds.Notice);
        diamondsQtyText.Show(Globals.adbreakRewardQty);
        Opening.After(InterstitialDelay, () => Data.showInterstial?.Invoke());
        Opening.After(Lifetime, pop);
        EventBusManager.subscribe(EvtType.OnInterstitialClosed, pop, Opening);
    }

    void onBtnOk() => Close();

    void pop() => Dismiss(Data.onPop);
}
