namespace Plinkora.Game.GameScreen.DoubleUp;

/// <summary>What every offer to double a block is opened with.</summary>
public abstract record DoublingData
{
    /// <summary>Told whether the player chose to double.</summary>
    public Action<bool>? onPop;
}

/// <summary>Offers to double a block for diamonds.</summary>
public abstract class DoublingDialog<TData> : DialogScreen<TData>
    where TData : DoublingData, new()
{
    protected readonly Label infoText = Kit.Paragraph("Turn your new block into the next one.");
    protected readonly DoublingPicture picture = new();
    protected readonly Column buttons = new(24);
    protected readonly BalanceRow balance = new();

    readonly Label title = Kit.Display("DOUBLE UP", maxWidth: 640);
    readonly SlabButton btnDouble;
    readonly TextButton thanksBtn;
    readonly Button closeBtn;

    protected DoublingDialog()
        : base(gap: 40)
    {
        btnDouble = Offers.Diamonds("Double", onBtnDouble);
        thanksBtn = new TextButton("No thanks", OnBtnBack);
        title.Tracking = 0.03f;
        Panel.With(new Column(16).With(title, infoText), picture, buttons.With(btnDouble), balance, thanksBtn);
        closeBtn = Panel.AddCloseButton(OnBtnBack);
    }

    protected int requiredCoins { get; private set; }

    /// <summary>For an offer that leaves the sound of the doubling to the board.</summary>
    protected bool DoublesSilently
    {
        init => btnDouble.IsSilent = value;
    }

    public sealed override void OnBtnBack() => pop(false);

    protected void Ask(int price)
    {
        requiredCoins = price;
        btnDouble.Ask(price, "Double for {0}");
        balance.Show(price);
    }

    /// <param name="declineDelay">When the ways to say no begin to show.</param>
    protected void PlayEntrance(float textDelay, float prizeDelay, float declineDelay)
    {
        SoundController.instance.Play(Sounds.Offer);
        Unfold(textDelay, title, infoText, buttons, balance);
        picture.Present(prizeDelay);
        thanksBtn.Reveal(declineDelay);
        closeBtn.Reveal(declineDelay);
    }

    /// <summary>The player wants to double, and can pay.</summary>
    protected virtual void Accept() => pop(true);

    protected virtual void pop(bool isDouble) => Dismiss(() => Data.onPop?.Invoke(isDouble));

    void onBtnDouble()
    {
        if (balance.Affords(requiredCoins))
            Accept();
    }
}
