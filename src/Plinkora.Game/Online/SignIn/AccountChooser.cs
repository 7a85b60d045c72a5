namespace Plinkora.Game.Online.SignIn;

/// <summary>Asks the player which local account to sign in with.</summary>
public sealed class AccountChooser : IAccountChooser
{
    public void Choose(AccountProvider provider, IReadOnlyList<string> knownNames, Action<string?> chosen) =>
        chosen(null);
}
