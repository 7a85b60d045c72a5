namespace Plinkora.Game.Meta.Naming;

public sealed record NameChangeScreenData : TextDialogData
{
    /// <summary>Hears the name after it has been stored.</summary>
    public Action<string>? onSave;
}

/// <summary>Changes the name that other players see.</summary>
public sealed class NameChangeScreen : TextDialog<NameChangeScreenData>
{
    public NameChangeScreen() =>
        Head.Add(new Column(12).With(Kit.Heading("YOUR NAME"), Kit.Small("Other players see it on the leaderboards.")));

    protected override void Save(string text)
    {
        Globals.userProfile.firstName = text;
        AppManager.instance.updateUserProfile(Globals.userProfile, false);
        Dismiss(() => Data.onSave?.Invoke(text));
    }
}
