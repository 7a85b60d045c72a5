namespace Plinkora.Game.App.Dialogs;

/// <summary>What a dialog that asks for a line of text starts with, and what it accepts.</summary>
public abstract record TextDialogData
{
    public string? placeHolder;

    /// <summary>The limits count the text without its spaces.</summary>
    public int minCharLimit;
    public int maxCharLimit;
    public List<string> invalidVals = [];
    public string? inputFieldText;
}

/// <summary>A dialog that ends in a text field above Cancel and Save, and refuses what its record does not accept.</summary>
public abstract class TextDialog<TData> : DialogScreen<TData>
    where TData : TextDialogData, new()
{
    readonly InputBox inputField = new();
    readonly Label errorText = Kit.Small().Tinted(Style.Red).Sized(Style.DialogInnerWidth, 40);

    protected TextDialog()
        : base(gap: 24)
    {
        var buttons = new Row(32).With(
            new SlabButton(Texts.ButtonsTexts.cancel, Style.Neutral, OnBtnBack).Sized(370, 128),
            new SlabButton(Texts.ButtonsTexts.save, Style.Green, onBtnOkClick).Sized(370, 128)
        );
        Panel.With(Head, Kit.Spacer(0), inputField, errorText, buttons);
        Field.Changed += onInputFieldValueChange;
        Field.Submitted += _ => onBtnOkClick();
    }

    /// <summary>Holds what stands above the field.</summary>
    protected Column Head { get; } = new(gap: 40);

    protected TextField Field => inputField.Field;

    public override void OnBtnBack() => Close();

    /// <summary>Takes a text that was accepted, and closes the dialog.</summary>
    protected abstract void Save(string text);

    protected override void OnOpen()
    {
        Field.Placeholder = Data.placeHolder ?? "";
        Field.Text = Data.inputFieldText ?? "";
        Field.Focus();
        initAnim();
    }

    protected override void OnClose() => (Field.Text, errorText.Text) = ("", "");

    protected virtual void onBtnOkClick()
    {
        var text = Field.Text;
        if (InputDialogSmall.Objection(text, Data.minCharLimit, Data.maxCharLimit, Data.invalidVals) is { } objection)
        {
            errorText.Text = objection;
            Field.Focus();
            Panel.Wiggle();
        }
        else
            Save(text);
    }

    void onInputFieldValueChange(string text) => errorText.Text = "";
}
