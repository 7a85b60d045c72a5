using System.Globalization;

namespace Plinkora.Tools.Verbs;

/// <summary>The <c>--name value</c> pairs of a command line.</summary>
public sealed class Options(params string[] arguments)
{
    public string Required(string name) => Find(name) ?? throw new UsageException($"{name} is required.");

    public T Get<T>(string name, T fallback)
        where T : IParsable<T>
    {
        if (Find(name) is not { } text)
            return fallback;
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"{name} cannot be \"{text}\".");
    }

    public string? Find(string name) => arguments.SkipWhile(argument => argument != name).ElementAtOrDefault(1);
}

/// <summary>The command line or a command is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);
