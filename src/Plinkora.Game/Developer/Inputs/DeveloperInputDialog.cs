/*
 * Shows one text field per row of integers and, on OK, parses each field back into its row. OnOpen
 * creates the fields in row order, so a field and its row share an index, and onBtnOkClick relies
 * on that. The onSave callback runs only when every field yields as many numbers as its row held;
 * otherwise an error names a row. OK closes the dialog either way.
 */
namespace Plinkora.Game.Developer.Inputs;

public sealed record DeveloperInputDialogData
{
    /// <summary>The dialog writes into these rows. None of them can change its length.</summary>
    public List<List<int>> inputFieldIntValues = [];
    public Action<List<List<int>>>? onSave;
}

/// <summary>Edits several rows of whole numbers at once, each in a field of its own.</summary>
public sealed class DeveloperInputDialog : DialogScreen<DeveloperInputDialogData>
{
    const float MaxListHeight = 880;

    readonly List<TextField> inputFieldList = [];
    readonly Column fields = new(16);
    readonly ScrollView list;

    public DeveloperInputDialog()
    {
        list = new ScrollView(fields) { Width = Style.DialogWidth - 48 };
        Panel.With(
            new Column(16).With(Kit.Heading("EDIT VALUES"), Kit.Small("Whole numbers, with commas between them")),
            list,
            new Row(32).With(
                new SlabButton(Texts.ButtonsTexts.cancel, Style.Neutral, OnBtnBack).Sized(370, 128),
                new SlabButton(Texts.ButtonsTexts.ok, Style.Green, onBtnOkClick).Sized(370, 128)
            )
        );
    }

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        foreach (var (index, row) in Data.inputFieldIntValues.Index())
        {
            var field = fields.Add(new InputBox()).Field.Named($"Row{index}");
            field.Text = NumberList.Write(row);
            inputFieldList.Add(field);
            Log.Console($"values [i].Count: {row.Count}, count{index}");
            Log.Console($"s: {field.Text}");
        }
        // Measured after the loop, once the fields are in the column; beyond the maximum the list
        // scrolls instead of growing.
        list.Height = MathF.Min(fields.Height, MaxListHeight);
    }

    void onBtnOkClick()
    {
        int? failingRow = null;
        foreach (var (index, row) in Data.inputFieldIntValues.Index())
        {
            var typed = NumberList.getNumberList(inputFieldList[index].Text);
            // Pieces that do not parse are dropped before this count, so "1,x,3" gives two numbers
            // and fails a row of three.
            if (typed.Count == row.Count)
            {
                row.Clear();
                row.AddRange(typed);
                continue;
            }
            Log.Console("Count is not equal");
            failingRow = index;
        }

        // The outer list is new, but it holds the same row lists, already updated in place.
        if (failingRow is null)
            Data.onSave?.Invoke([.. Data.inputFieldIntValues]);
        else
            InfoDialog.Show("ERROR", $"Error in input values index: {failingRow}");
        Close();
    }
}
