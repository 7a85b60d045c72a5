using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Plinkora.Services.Accounts;

/// <summary>
/// Accounts without passwords. An account is its name, whatever the letter case, so the same name finds the same
/// profile from every installation that shares a cloud store.
/// </summary>
sealed class LocalSignIn(AccountProvider provider, AccountBook book, IAccountChooser chooser, ServiceChannel channel)
    : ISocialSignIn
{
    // Always 15 digits: a short id would be stored plain, and the lookup compares enciphered ones.
    const ulong LowestId = 100_000_000_000_000;

    public bool IsInitialized { get; private set; }

    public Account? Current => book[provider] is { IsSignedIn: true } page ? AccountNamed(page.Names[0]) : null;

    public void Initialize(Action done) => channel.Answer(() => IsInitialized = true, _ => done());

    public void SignIn(Action<Outcome<Account>> done) =>
        channel.Ask(answer => chooser.Choose(provider, book[provider].Names, name => answer(Accept(name))), done);

    public void SignOut() => book.SignOut(provider);

    public void FetchAccount(Action<Outcome<Account>> done) =>
        channel.Answer(() => Current ?? throw new InvalidOperationException("Nobody is signed in."), done);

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
