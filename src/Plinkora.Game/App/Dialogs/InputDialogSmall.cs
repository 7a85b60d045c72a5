/*
 * Adds a title and optional masking to the common text dialog, and offers a check of a text's
 * length and forbidden values. A saved text goes to onSave by way of Dismiss.
 */
namespace Plinkora.Game.App.Dialogs;

public sealed record InputDialogData : TextDialogData
{
    public string? title;
    public Action<string>? onSave;

    /// <summary>Shows dots in place of what is typed.</summary>
    public bool isSecret;
}

/// <summary>Asks for one line of text.</summary>
public sealed class InputDialogSmall : TextDialog<InputDialogData>
{
    readonly Label titleText = Kit.Heading();

    public InputDialogSmall() => Head.Add(titleText);

    /// <summary>Why the text is refused; none when it is good.</summary>
    public static string? Objection(string text, int minLength, int maxLength, IEnumerable<string> invalidValues)
    {
        // Spaces do not count towards either limit: "a b" has length 2, and a text of spaces alone
        // has 0.
        var length = text.Count(character => character != ' ');
        if (length < minLength)
            return Texts.inputDlgMinSizeErrorMsg.Replace("xxx", minLength.ToString());
        if (length > maxLength)
            return Texts.inputDlgMaxSizeErrorMsg.Replace("xxx", maxLength.ToString());
        // Compares the text as typed, spaces included, and only once its length has passed.
        return invalidValues.Contains(text) ? Texts.inputDlgInvalidErrorMsg : null;
    }

    protected override void OnOpen()
    {
        titleText.Text = Data.title ?? "";
        Head.Active = titleText.Text != "";
        Field.Masked = Data.isSecret;
        base.OnOpen();
    }

    protected override void Save(string text) => Dismiss(() => Data.onSave?.Invoke(text));
}
