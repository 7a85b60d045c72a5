using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Plinkora.Services.Accounts;

/// <summary>
/// Accounts without passwords. An account is its name, whatever the letter case, so the same name finds the same
/// profile from every installation that shares a cloud store.
/// </summary>
sealed class LocalSignIn(AccountProvider provider, AccountBook book, IAccountChooser chooser, ServiceChannel channel)
    : ISocialSignIn,
        IGoogleSignIn
{
    // Always 15 digits: a short id would be stored plain, and the lookup compares enciphered ones.
    const ulong LowestId = 100_000_000_000_000;

    public bool IsInitialized { get; private set; }

    public Account? Current => book[provider] is { IsSignedIn: true } page ? AccountNamed(page.Names[0]) : null;

    public void Initialize(Action<Outcome> done) =>
        channel.Answer(() => IsInitialized = true, start => done(new(start.Error)));

    // There is no network behind these accounts: nobody counts launches, and there is no leave to give or withdraw.
    public void ActivateApp() { }

    public void SignIn(IReadOnlyList<string> readPermissions, Action<Outcome<Account>> done) => SignIn(done);

    public void SignInForGames(Action<Outcome<Account>> done) => SignIn(done);

    public void Disconnect() => SignOut();

    public void SignIn(Action<Outcome<Account>> done) =>
        channel.Ask(answer => chooser.Choose(provider, book[provider].Names, name => answer(Accept(name))), done);

    public void SignOut() => book.SignOut(provider);

    public void SignInSilently(Action<Outcome<Account>> done) => channel.Answer(SignedIn, done);

    public void Get(string request, Action<Outcome<string>> done) =>
        channel.Answer(
            () =>
                request.TrimStart('/') switch
                {
                    "me?fields=id" => SignedIn().Id,
                    "me?fields=name" => SignedIn().Name ?? "",
                    _ => throw new NotSupportedException($"A local account has no answer to \"{request}\"."),
                },
            done
        );

    Account SignedIn() => Current ?? throw new InvalidOperationException("Nobody is signed in.");

    Outcome<Account> Accept(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return new(null, new OperationCanceledException("The sign-in was declined."));
        book.SignIn(provider, name.Trim());
        return new(Current);
    }

    Account AccountNamed(string name)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}/{name.ToUpperInvariant()}"));
        var id = LowestId + BinaryPrimitives.ReadUInt64BigEndian(hash) % (9 * LowestId);
        return new($"{id}", name, provider == AccountProvider.Google ? $"{id}@accounts.invalid" : null);
    }
}
