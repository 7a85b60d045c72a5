/*
 * Runs the privacy rows of the settings page: data report, hiding, ad consent, the mediation form
 * and deletion. All but the form ask first in a dialog; a yes then starts the work, shows the
 * loader and ends in a message, a share or the block screen. Labels and the direction of a change
 * are read from the live user profile, so the rows must be refreshed after a change. Hiding,
 * consent and deletion also lock the screens while they wait, so their ways out have to lift that
 * lock.
 */
using static Plinkora.Game.App.Vocabulary.Texts.PolicyContents;

namespace Plinkora.Game.Meta.SettingsPage;

public sealed partial class Settings
{
    const string ReportFailedTitle = "Data Fetch Request Failed!";
    const float ReportSeconds = 5;
    const float ChangeSeconds = 3;
    const float DeleteDelay = 2;
    const float DeleteTimeout = 15;

    /// <summary>
    /// Read from the profile at each use, which lets one row turn from hiding to showing without
    /// any state of its own.
    /// </summary>
    static bool IsHidden => Globals.userProfile.IsHidden();
    static bool Consents => Globals.userProfile.ConsentsToAds();

    static void ShowLoader() => Screens.pushScreen(ScreenType.Loader);

    static void HideLoader() => Screens.popScreen(ScreenType.Loader);

    /// <summary>Puts the loader in the question's place and keeps it there.</summary>
    static void LockBehindLoader()
    {
        // The loader goes up before the question goes away, so the page is not bare in between.
        // The lock comes last here and is lifted first in UnlockWithResult, so the pushes and pops
        // of both methods run unlocked.
        ShowLoader();
        Screens.popScreen(ScreenType.ChoiceDialogSmallTwoBtns);
        Screens.isScreenLocked = true;
    }

    /// <summary>
    /// Undoes LockBehindLoader. The result is pushed before the loader is popped, and the button
    /// lists run in parallel, with one entry each for the single button.
    /// </summary>
    static void UnlockWithResult(string title, string message)
    {
        Screens.isScreenLocked = false;
        Screens.pushScreen(
            ScreenType.ChoiceDialogSmallTwoBtns,
            new ChoiceDialogSmallTwoBtnsData
            {
                title = title,
                message = message,
                buttonTexts = [Texts.ButtonsTexts.ok],
                buttonColors = [ButtonColor.Green],
                buttonCallbacks = [null],
            }
        );
        HideLoader();
    }

    /// <summary>Everybody may delete their data. The other choices are offered where the law asks for them.</summary>
    void ShowPrivacyRows()
    {
        // The consent switch and the mediation form exclude each other. In a GDPR region the
        // form's row shows and the switch does not; where only isPrivacyApplied holds, it is the
        // other way round.
        var isGdpr = Outside.Mediation.IsGdprRegion;
        var applies = isGdpr || App.isPrivacyApplied();
        btnRequest.Active = btnHide.Active = applies;
        (btnConsent.Active, btnPrivacyChoices.Active) = (applies && !isGdpr, isGdpr);
        // Both labels name what a tap will do, not the present state: a hidden player reads
        // showTitle.
        btnHide.Label.Text = IsHidden ? showTitle : hideTitle;
        btnConsent.Label.Text = Consents ? consentTurnOFFTitle : consentTurnONTitle;
    }

    void onBtnRequestData() =>
        ChoiceDialogSmallTwoBtns.Ask(
            requestTitle,
            requestInfoText,
            (requestYesBtn, requestNoBtn),
            ButtonColor.Red,
            onRequestConfirmation
        );

    void onRequestConfirmation()
    {
        // Taken before the wait, so the outcome five seconds later goes by the connection at the
        // moment of the yes.
        var wasOnline = Utillites.isInternetAvailable();
        // The loader is not up yet, so this early return has nothing to take down.
        if (DataReport.Write(Globals.userProfile) is not { } file)
        {
            InfoDialog.Show(ReportFailedTitle, "Your data could not be saved.\nThe disk is full or read-only.");
            return;
        }
        ShowLoader();
        this.After(
            ReportSeconds,
            () =>
            {
                if (wasOnline)
                    NativeShareOlder.fileShare("User Data", file);
                else
                    InfoDialog.Show(ReportFailedTitle, Texts.noInternetMsg);
                HideLoader();
            }
        );
    }

    /// <summary>
    /// IsHidden is read twice: at the tap for the wording, and again in the callback for the new
    /// status once the player has agreed.
    /// </summary>
    void onBtnHideAndShowData() =>
        Offer(
            IsHidden
                ? new(showTitle, showInfoText, showYesBtn, ButtonColor.Green, showSuccessText)
                : new(hideTitle, hideInfoText, hideYesBtn, ButtonColor.Red, hideSuccessText),
            () => App.updateHideMeStatus(IsHidden ? Status.NO : Status.YES)
        );

    void onBtnTargetAds() =>
        Offer(
            Consents
                ? new(
                    consentTurnOFFTitle,
                    consentTurnOFFInfoText,
                    consentStatusTurnOFFBtn,
                    ButtonColor.Red,
                    consetOFFSuccessText
                )
                : new(
                    consentTurnONTitle,
                    consentTurnONInfoText,
                    consentStatusTurnONBtn,
                    ButtonColor.Green,
                    consetONSuccessText
                ),
            () => App.updateConsentStatus(Consents ? Status.NO : Status.YES)
        );

    /// <summary>Asks first, makes the change at once, and reports it after a moment behind the loader.</summary>
    void Offer(Wording words, Action change)
    {
        ChoiceDialogSmallTwoBtns.Ask(words.Title, words.Question, (words.Yes, hideNoBtn), words.YesColor, Confirmed);

        void Confirmed()
        {
            // The report is scheduled before the change runs, so the lock is still lifted if the
            // change throws.
            LockBehindLoader();
            this.After(ChangeSeconds, Report);
            change();
        }

        void Report()
        {
            // Runs while the loader still covers the page, so the rows already carry their new
            // labels when it goes.
            ShowPrivacyRows();
            UnlockWithResult(words.Title, words.Result);
        }
    }

    void onBtnPrivacyPolicySettingsClick()
    {
        ShowLoader();
        this.After(0.3f, ShowForm);

        void ShowForm()
        {
            // Takes the loader down after four seconds without an answer. An answer within that
            // time cancels this timer, so the loader is popped once, half a second later.
            var giveUp = this.After(4, HideLoader);
            Outside.Mediation.ShowPrivacyChoices(_ =>
            {
                giveUp.Cancel();
                this.After(0.5f, HideLoader);
            });
        }
    }

    void onBtnDeleteData() =>
        ChoiceDialogSmallTwoBtns.Ask(
            deleteTitle,
            deleteInfoText,
            (deleteYesBtn, deleteNoBtn),
            ButtonColor.Red,
            onDeleteConfirmation
        );

    void onDeleteConfirmation()
    {
        // Shared by the answer and the timeout, so that failure is reported at most once. The
        // timeout counts from the yes and the request leaves after 2 seconds, which gives the
        // answer 15 - 2 = 13 seconds.
        var deleteCallbackPending = true;
        LockBehindLoader();
        this.After(DeleteDelay, () => App.removeMyData(accountDeleteCallback));
        this.After(DeleteTimeout, Fail);

        // A deletion counts however late its answer comes, and in whichever scene.
        void accountDeleteCallback(int status, object? response)
        {
            if (status != Constants.Success)
            {
                Fail();
                return;
            }
            // Cleared on success because the timeout is still running and would otherwise report a
            // failure.
            deleteCallbackPending = false;
            BlockingScreen.BlockInstallation();
            // With no scene there is no screen to unlock or cover, and the installation has been
            // blocked already.
            if (ScreensManager.InScene is not { } screens)
                return;
            screens.isScreenLocked = false;
            HideLoader();
            screens.showGameBlockScreen();
        }

        void Fail()
        {
            if (deleteCallbackPending && !IsDestroyed)
                UnlockWithResult(deleteTitle, Texts.noInternetMsg);
            deleteCallbackPending = false;
        }
    }

    /// <summary>The texts of one privacy change, from its question to its result.</summary>
    sealed record Wording(string Title, string Question, string Yes, ButtonColor YesColor, string Result);
}
