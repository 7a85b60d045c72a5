/*
 * Asks for an account name in a dialog and reports it through the callback in its data. A tapped
 * row and a typed name both end in SignInAs, which notes the name while dismissing; the report
 * itself goes out when the opening is destroyed, so closing without a choice is answered too.
 */
namespace Plinkora.Game.Online.SignIn;

public sealed record LocalAccountData
{
    public AccountProvider Provider { get; init; }
    public IReadOnlyList<string> KnownNames { get; init; } = [];

    /// <summary>Called once, however the dialog ends: with the account's name, or with none.</summary>
    public Action<string?>? Chosen { get; init; }
}

/// <summary>Lets the player pick a local account or name a new one.</summary>
public sealed class LocalAccountScreen : DialogScreen<LocalAccountData>
{
    const int ShortestName = 3;
    const int LongestName = 20;

    readonly InputBox input = new("Account name");
    readonly Label error = Kit.Small().Tinted(Style.Red).Sized(Style.DialogInnerWidth, 40);
    /// <summary>
    /// Stays null until a name is accepted, and that null is what the callback gets after back or
    /// close.
    /// </summary>
    string? chosenName;

    public override void OnBtnBack() => Close();

    protected override void OnOpen()
    {
        var provider = Data.Provider == AccountProvider.Social ? "Facebook" : "Google";
        Panel.With(
            Kit.Emblem(Icons.Person, Style.Blue),
            Kit.Heading("CHOOSE AN ACCOUNT"),
            Kit.Paragraph(
                $"Accounts are local to this game: nothing goes to {provider}, and there is no password. "
                    + "The same name brings your progress back."
            )
        );
        if (Data.KnownNames.Count > 0)
            Panel.With(new Column(16).With([.. Data.KnownNames.Select(RowFor)]), Kit.Eyebrow("OR USE ANOTHER"));
        Panel.With(new Column(12).With(input, error, new SlabButton("Sign in", Style.Green, SignInAsTyped)));
        Panel.AddCloseButton(Close);

        input.Field.MaxLength = LongestName;
        input.Field.Changed += _ => error.Text = "";
        input.Field.Submitted += _ => SignInAsTyped();
        input.Field.Focus();
        // Reporting from here, not from the buttons, covers each way out with one call. The name
        // must be noted before this runs, or it is lost.
        Opening.Destroyed += () => Data.Chosen?.Invoke(chosenName);
    }

    RowButton RowFor(string name) => new(Icons.Person, name, () => SignInAs(name), width: Style.DialogInnerWidth);

    void SignInAsTyped()
    {
        // No objection means the name is accepted. Only typed names are checked; a row's name goes
        // to SignInAs directly.
        if (InputDialogSmall.Objection(input.Field.Text, ShortestName, LongestName, []) is not { } objection)
        {
            SignInAs(input.Field.Text);
            return;
        }
        error.Text = objection;
        input.Field.Focus();
        Panel.Wiggle();
    }

    void SignInAs(string name) => Dismiss(() => chosenName = name);
}
