/*
 * Builds a dialog from the captions, colours and callbacks that its opener passes in, with one
 * button per caption. OnOpen checks the arrays and makes the buttons through Answer. A button
 * closes the dialog with its own callback, while the back key closes it with onPop. Ask is the
 * short way to open a question with two answers.
 */
namespace Plinkora.Game.App.Dialogs;

public enum ButtonColor
{
    Green = 0,
    Red = 1,
    Facebook = 2,
}

/// <summary>
/// The three arrays must have equal lengths of at most two; otherwise the dialog opens without
/// buttons and logs the reason.
/// </summary>
public sealed record ChoiceDialogSmallTwoBtnsData
{
    public string? title;
    public string? message;

    /// <summary>One or two captions; the colours and the callbacks follow the same order.</summary>
    public string[] buttonTexts = [];
    public ButtonColor[] buttonColors = [];
    /// <summary>
    /// An entry may be null, as for the second answer in Ask, but it still has to be there to keep
    /// the lengths equal.
    /// </summary>
    public Action?[] buttonCallbacks = [];

    /// <summary>Called for the back key only, never for a button.</summary>
    public Action? onPop;
}

/// <summary>A question with one or two answers.</summary>
public sealed class ChoiceDialogSmallTwoBtns : DialogScreen<ChoiceDialogSmallTwoBtnsData>
{
    const int MaxButtons = 2;
    const float ButtonGap = 32;

    readonly Label titleText = Kit.Heading();
    readonly ScrollingText msgText = new();
    readonly Row buttons = new(ButtonGap);

    public ChoiceDialogSmallTwoBtns()
        : base(gap: 48) => Panel.With(titleText, msgText, buttons);

    /// <summary>Asks a question whose second answer does nothing. Of green and red, that one gets the colour left over.</summary>
    public static void Ask(
        string title,
        string message,
        (string Yes, string No) captions,
        ButtonColor yesColor,
        Action onYes
    ) =>
        ScreensManager.instance.pushScreen(
            ScreenType.ChoiceDialogSmallTwoBtns,
            new ChoiceDialogSmallTwoBtnsData
            {
                title = title,
                message = message,
                buttonTexts = [captions.Yes, captions.No],
                buttonColors = [yesColor, yesColor == ButtonColor.Red ? ButtonColor.Green : ButtonColor.Red],
                buttonCallbacks = [onYes, null],
            }
        );

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        titleText.Text = Data.title ?? "";
        // A null or empty title switches the label off instead of leaving an empty heading.
        titleText.Active = titleText.Text != "";
        msgText.Show(Data.message);
        // Removes the answers of an earlier opening, which would otherwise stand beside the new
        // ones.
        buttons.DestroyChildren();

        var count = Data.buttonTexts.Length;
        // Checked before anything is indexed, since Answer reads all three arrays at the same
        // index.
        if (count > MaxButtons)
            Log.Console("The Choice Dialog does not have enough buttons");
        else if (count != Data.buttonCallbacks.Length || count != Data.buttonColors.Length)
            Log.Console("The Length of buttons[], buttonColors[] and buttonCallbacks[] should be the same");
        else
            buttons.With(Enumerable.Range(0, count).Select(Answer));
    }

    static Color ColorOf(ButtonColor color) =>
        color switch
        {
            ButtonColor.Green => Style.Green,
            ButtonColor.Red => Style.Red,
            ButtonColor.Facebook => Style.SocialBlue,
            _ => Color.Black,
        };

    SlabButton Answer(int index)
    {
        // Two buttons and the gap fill the inner width exactly: twice (width - 32) / 2, plus 32. A
        // single button gets a fixed 640.
        var width = Data.buttonTexts.Length == 1 ? 640 : (Style.DialogInnerWidth - ButtonGap) / 2;
        // Read when the button is made, so a click runs the callback of this question even if Data
        // has changed by then.
        var callback = Data.buttonCallbacks[index];
        return new SlabButton(
            Data.buttonTexts[index],
            ColorOf(Data.buttonColors[index]),
            () => Dismiss(callback)
        ).Sized(width, 128);
    }
}
