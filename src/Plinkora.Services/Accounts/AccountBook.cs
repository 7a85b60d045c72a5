using System.Text.Json;

namespace Plinkora.Services.Accounts;

/// <summary>The names of the local accounts used on this installation, and who is signed in with each provider.</summary>
sealed class AccountBook(string file)
{
    const int NamesKept = 3;

    readonly Dictionary<AccountProvider, Page> pages = Read(file);

    /// <summary>The names, most recently used first; while signed in, the first is the current one.</summary>
    public sealed record Page(string[] Names, bool IsSignedIn);

    public Page this[AccountProvider provider] =>
        pages.GetValueOrDefault(provider) is { Names.Length: > 0 } page ? page : new([], IsSignedIn: false);

    public void SignIn(AccountProvider provider, string name)
    {
        var names = this[provider].Names.Prepend(name).Distinct(StringComparer.OrdinalIgnoreCase).Take(NamesKept);
        Write(provider, new([.. names], IsSignedIn: true));
    }

    public void SignOut(AccountProvider provider)
    {
        if (this[provider] is { IsSignedIn: true } page)
            Write(provider, page with { IsSignedIn = false });
    }

    void Write(AccountProvider provider, Page page)
    {
        pages[provider] = page;
        try
        {
            new FileInfo(file).Directory?.Create();
            File.WriteAllText($"{file}.tmp", JsonSerializer.Serialize(pages));
            File.Move($"{file}.tmp", file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The login still holds for this launch, and typing the name again leads to the same account.
        }
    }

    static Dictionary<AccountProvider, Page> Read(string file)
    {
        try
        {
            return File.Exists(file)
                ? JsonSerializer.Deserialize<Dictionary<AccountProvider, Page>>(File.ReadAllText(file)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }
}
