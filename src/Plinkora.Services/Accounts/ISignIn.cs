namespace Plinkora.Services.Accounts;

/// <summary>Who vouches for an account.</summary>
public enum AccountProvider
{
    Social,
    Google,
}

/// <summary>A signed-in account. A provider may withhold everything but the id.</summary>
public sealed record Account(string Id, string? Name, string? Email = null, string? PictureUrl = null);

/// <summary>One provider's sign-in. A login lasts across launches, until it is signed out.</summary>
public interface ISignIn
{
    Account? Current { get; }

    /// <summary>Lets the player pick an account. Declining fails with an <see cref="OperationCanceledException"/>.</summary>
    void SignIn(Action<Outcome<Account>> done);

    void SignOut();
}

/// <summary>The social network's sign-in, which has to be started first and is asked for the player's details.</summary>
public interface ISocialSignIn : ISignIn
{
    bool IsInitialized { get; }

    void Initialize(Action<Outcome> done);

    /// <summary>Tells the network that the game has been opened.</summary>
    void ActivateApp();

    /// <summary>Signs in, and asks the player's leave to read these parts of their account.</summary>
    void SignIn(IReadOnlyList<string> readPermissions, Action<Outcome<Account>> done);

    /// <summary>Asks for one field of the signed-in player, with a request such as "me?fields=name".</summary>
    void Get(string request, Action<Outcome<string>> done);
}

/// <summary>The Google sign-in, which has more than one way in.</summary>
public interface IGoogleSignIn : ISignIn
{
    /// <summary>Takes up the login that is still held without asking the player; fails when there is none.</summary>
    void SignInSilently(Action<Outcome<Account>> done);

    /// <summary>Signs in with the account's gaming profile.</summary>
    void SignInForGames(Action<Outcome<Account>> done);

    /// <summary>Withdraws the game's leave to use the account.</summary>
    void Disconnect();
}

/// <summary>The dialog in which the player picks or names a local account.</summary>
public interface IAccountChooser
{
    /// <summary>Answers once: with the account's name, or with null when the player declines.</summary>
    void Choose(AccountProvider provider, IReadOnlyList<string> knownNames, Action<string?> chosen);
}
