namespace Plinkora.Game.App.Dialogs;

public sealed record InputDialogData
{
    public string? title;
    public string? placeHolder;

    /// <summary>The limits count the text without its spaces.</summary>
    public int minCharLimit;
    public int maxCharLimit;
    public List<string> invalidVals = [];
    public Action<string>? onSave;
    public string? inputFieldText;
}

/// <summary>Asks for one line of text.</summary>
public sealed class InputDialogSmall : DialogScreen<InputDialogData>
{
    readonly Label titleText = Kit.Heading();
    readonly InputBox input = new();
    readonly Label errorText = Kit.Small().Tinted(Style.Red).Sized(Style.DialogInnerWidth, 40);

    public InputDialogSmall()
        : base(gap: 24)
    {
        var buttons = new Row(32).With(
            new SlabButton(Texts.ButtonsTexts.cancel, Style.Neutral, OnBtnBack).Sized(370, 128),
            new SlabButton(Texts.ButtonsTexts.save, Style.Green, onBtnOkClick).Sized(370, 128)
        );
        Panel.With(titleText, Kit.Spacer(0), input, errorText, buttons);
        input.Field.Changed += _ => errorText.Text = "";
        input.Field.Submitted += _ => onBtnOkClick();
    }

    /// <summary>Why the text is refused; none when it is good.</summary>
    public static string? Objection(string text, int minLength, int maxLength, IEnumerable<string> invalidValues)
    {
        var length = text.Count(character => character != ' ');
        if (length < minLength)
            return Texts.inputDlgMinSizeErrorMsg.Replace("xxx", minLength.ToString());
        if (length > maxLength)
            return Texts.inputDlgMaxSizeErrorMsg.Replace("xxx", maxLength.ToString());
        return invalidValues.Contains(text) ? Texts.inputDlgInvalidErrorMsg : null;
    }

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        titleText.Text = Data.title ?? "";
        input.Field.Placeholder = Data.placeHolder ?? "";
        input.Field.Text = Data.inputFieldText ?? "";
        input.Field.Focus();
        initAnim();
    }

    protected override void OnClose() => (input.Field.Text, errorText.Text) = ("", "");

    void onBtnOkClick()
    {
        var text = input.Field.Text;
        if (Objection(text, Data.minCharLimit, Data.maxCharLimit, Data.invalidVals) is not { } objection)
        {
            Dismiss(() => Data.onSave?.Invoke(text));
            return;
        }
        errorText.Text = objection;
        input.Field.Focus();
        Panel.Wiggle();
    }
}
