/*
 * Shows a dialog ahead of the system's tracking question and tells the opener, through onPop, when
 * the player is done with it. OnOpen resets the state for each showing. The buttons, the back
 * action and AuthorizationTrackingReceived then lead to ReportClose, which lets just the first
 * report through.
 */
namespace Plinkora.Game.Ads.Dialogs;

public sealed record ATTFirstPopupData
{
    public Action? onPop;
}

/// <summary>Prepares the player for the system's question about tracking.</summary>
public sealed class ATTFirstPopup : DialogScreen<ATTFirstPopupData>
{
    const float ReadingTime = 1;
    const float PulseDelay = 5;
    const float CloseDelay = 10;

    readonly SlabButton btnConti;
    readonly RowButton btnConti1;
    bool isAnswered;

    public ATTFirstPopup()
    {
        btnConti = new SlabButton("Continue", Style.Green, OnBtnContiClick);
        btnConti1 = new RowButton(
            Icons.Check,
            "Choose \"Allow\" when asked",
            OnBtnContiClick,
            width: Style.DialogInnerWidth
        );
        Panel.With(
            Kit.Emblem(Icons.Shield, Style.Green),
            Kit.Heading("KEEP PLINKORA FREE"),
            Kit.Paragraph(
                "Your system may ask whether Plinkora can track your activity. Allowing it makes the ads you see more relevant."
            ),
            btnConti1,
            btnConti
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    public override void OnBtnBack() => Dismiss(ReportClose);

    /// <summary>The system's question has been answered, whichever way.</summary>
    public void AuthorizationTrackingReceived(int status)
    {
        Panel.Active = Backdrop.Active = false;
        ReportClose();
        // The player sees the dialog vanish and the opener hears at once, but the screen itself
        // stays open, hidden, for ten more seconds.
        Opening.After(CloseDelay, Close);
    }

    protected override void OnOpen()
    {
        AppManager.instance.logAnalyticsEvents("ATT_Pre_Shown", true);
        (isAnswered, Panel.Active, Backdrop.Active) = (false, true, true);
        // Both buttons are dead for the first second, while the close button is not held back.
        btnConti.Interactable = btnConti1.Interactable = false;
        Opening.After(ReadingTime, () => btnConti.Interactable = btnConti1.Interactable = true);
        btnConti.After(PulseDelay, () => btnConti.ScaleTo(1.2f, 2, Ease.Punch).Loop());
    }

    protected override void OnClose()
    {
        // The pulse loops without end, so it is stopped here and the size put back; otherwise the
        // next opening could start with a swollen button.
        btnConti.CancelTweens();
        btnConti.Scale = 1;
    }

    // A desktop has no such question to go on to, so no answer would ever close the prompt.
    void OnBtnContiClick() => Dismiss(ReportClose);

    void ReportClose()
    {
        if (isAnswered)
            return;
        // Set before onPop runs, so a report made during the callback, or while the hidden screen
        // waits to close, does nothing.
        isAnswered = true;
        Data.onPop?.Invoke();
        AppManager.instance.onATTPopUpShown();
    }
}
