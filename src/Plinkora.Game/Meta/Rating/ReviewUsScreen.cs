/*
 * Leads the player from stars to a store review or a written opinion by switching between four
 * columns, of which enableDialog shows one. Rate is the hub: the top rating goes to showRating, a
 * lower one to the opinion box, whose text is logged and offered as a mail. After the top rating,
 * the thanks appear on whichever comes first of the NativeRatePop event, a timer or a pause.
 * currentStars and isWaitingForDialog carry the state between these steps.
 */
namespace Plinkora.Game.Meta.Rating;

public sealed record ReviewUsScreenData
{
    public Action? onPop;

    /// <summary>The scene has an <see cref="InAppReviewAndroid"/>.</summary>
    public bool isNative;
    public PopUp? popupObj;
}

/// <summary>Asks for stars. Five lead on to the store's review; fewer, to a written opinion.</summary>
public sealed class ReviewUsScreen : DialogScreen<ReviewUsScreenData>
{
    /// <summary>
    /// Lies outside the star counts and so marks that no rating was given; leaving in that state
    /// logs NativeRate_-1 and reports a cancellation.
    /// </summary>
    const int NoStars = -1;
    const int FewestHappyStars = 4;
    const int ShortestReview = 5;
    const int LongestReview = 1000;
    const float MailDelay = 0.2f;

    readonly Image smilyImage = Kit.Picture(Art.FaceNeutral, 160);
    readonly InputBox userInput = new("Your opinion", height: 280);
    readonly StarRow reviewStars;
    readonly StarPrompt defaultRateDialog;
    readonly Column reviewDialog;
    readonly Column loaderDialog;
    readonly Column thanksDialog;
    PopUp currentObj = new();
    int currentStars = NoStars;
    bool isWaitingForDialog;

    public ReviewUsScreen()
    {
        reviewStars = new(Rate, Style.Target);
        (userInput.Field.Multiline, userInput.Field.MaxLength) = (true, LongestReview);
        var dots = new DotsLoaderController(44, Style.Green);
        dots.showLoader();

        defaultRateDialog = Panel.Add(new StarPrompt(Rate, OnBtnBack));
        reviewDialog = AddDialog(
            smilyImage,
            reviewStars,
            Kit.Paragraph("Please leave your opinion.\nIt will help us make the game better!"),
            userInput,
            new SlabButton("Submit", Style.Green, onBtnReviewSubmitClick)
        );
        loaderDialog = AddDialog(
            Kit.Spacer(0),
            dots,
            Kit.Paragraph("Please rate us on play store.\nIt helps us a lot!")
        );
        thanksDialog = AddDialog(
            Kit.Picture(Art.Heart, 180),
            Kit.Heading("THANK YOU!"),
            Kit.Paragraph("Your feedback means a lot to us."),
            new SlabButton(Texts.ButtonsTexts.ok, Style.Green, OnBtnBack)
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    static AppManager App => AppManager.instance;

    public override void OnBtnBack() =>
        Dismiss(() =>
        {
            App.logAnalyticsEvents($"NativeRate_{currentStars}", true);
            if (currentStars == NoStars)
                App.onNativeRatePopUpCancel(currentObj);
            Data.onPop?.Invoke();
        });

    /// <summary>
    /// Resets the stars, the text and the waiting flag before anything is shown; a flag left set
    /// would make Rate ignore every tap.
    /// </summary>
    protected override void OnOpen()
    {
        currentObj = Data.popupObj ?? new PopUp();
        currentObj.PopUpType = PopUpType.APP_REVIEW;
        (isWaitingForDialog, userInput.Field.Text) = (false, "");
        ShowStars(NoStars);
        enableDialog(defaultRateDialog);
        EventBusManager.subscribe(EvtType.NativeRatePop, showThanksDialog, Opening);
        App.logAnalyticsEvents("NativeRate_Show", true);
    }

    /// <summary>
    /// Once the top rating is given, a pause switches to the thanks, so the player comes back to
    /// them and not to the loader.
    /// </summary>
    protected override void OnPause()
    {
        if (isWaitingForDialog)
            showThanksDialog();
    }

    Column AddDialog(params Node[] parts) => Panel.Add(new Column(40).With(parts).Hidden());

    void enableDialog(Column chosen)
    {
        foreach (var dialog in (ReadOnlySpan<Column>)[defaultRateDialog, reviewDialog, loaderDialog, thanksDialog])
            dialog.Active = dialog == chosen;
    }

    void ShowStars(int stars)
    {
        // Both star rows take the same count, so a rating given in the first dialog shows again
        // above the opinion box.
        currentStars = defaultRateDialog.Row.Stars = reviewStars.Stars = stars;
        smilyImage.Sprite = stars >= FewestHappyStars ? Art.FaceHappy : Art.FaceNeutral;
    }

    /// <summary>
    /// Serves both star rows, so a player who gave 3 can raise it to the top rating beside the
    /// opinion box and still reach the store. Each accepted tap is reported with its own count;
    /// after the top rating, further taps are ignored.
    /// </summary>
    void Rate(int stars)
    {
        if (isWaitingForDialog)
            return;
        App.onNativeRatePopUpShown(currentObj, stars);
        ShowStars(stars);
        if (stars == StarRow.Most)
        {
            showRating();
            return;
        }
        enableDialog(reviewDialog);
        userInput.Field.Focus();
    }

    void showRating()
    {
        isWaitingForDialog = true;
        if (Data.isNative)
        {
            // The loader goes up before the sheet is asked for: the event that follows the sheet
            // brings the thanks, and a loader enabled later could cover them. The 3 second timer
            // brings the thanks when no event comes.
            enableDialog(loaderDialog);
            Opening.After(3, showThanksDialog);
            InAppReviewAndroid.instance?.showNativeDialog();
        }
        else
        {
            InAppReviewAndroid.OpenStorePage();
            Opening.After(1, showThanksDialog);
        }
    }

    void showThanksDialog() => enableDialog(thanksDialog);

    void onBtnReviewSubmitClick()
    {
        var review = userInput.Field.Text;
        // The length counts every character, spaces included. Four or fewer close the screen as
        // the back button does, with no review logged and no mail opened.
        if (review.Length < ShortestReview)
        {
            OnBtnBack();
            return;
        }
        showThanksDialog();
        App.logUserReview(review, currentStars);
        // The review is on its way already, so a missing support address is nothing to tell the player about.
        if (FeedbackMail.Address(review) is { Length: > 0 } mail)
            this.After(MailDelay, () => Links.Open(mail));
    }
}
