namespace Plinkora.Services.Accounts;

/// <summary>What has become of an earlier Apple login.</summary>
public enum CredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}

/// <summary>Sign in with Apple, on the platforms that have it.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    void SignIn(Action<Outcome<Account>> done);

    /// <summary>Reports the state of a stored login, and again if it is revoked later.</summary>
    void WatchCredential(string userId, Action<CredentialState> report);
}

/// <summary>A desktop has no Apple sign-in.</summary>
sealed class UnsupportedAppleSignIn(IDispatcher dispatcher) : IAppleSignIn
{
    public bool IsSupported => false;

    public void SignIn(Action<Outcome<Account>> done) =>
        dispatcher.Post(() => done(new(null, new PlatformNotSupportedException())));

    public void WatchCredential(string userId, Action<CredentialState> report) { }
}
