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

    void Initialize(Action done);

    /// <summary>Asks the network for the signed-in player's name and app-scoped id.</summary>
    void FetchAccount(Action<Outcome<Account>> done);
}

/// <summary>The dialog in which the player picks or names a local account.</summary>
public interface IAccountChooser
{
    /// <summary>Answers once: with the account's name, or with null when the player declines.</summary>
    void Choose(AccountProvider provider, IReadOnlyList<string> knownNames, Action<string?> chosen);
}
