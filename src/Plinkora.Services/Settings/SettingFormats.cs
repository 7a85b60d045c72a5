using Npgsql;

namespace Plinkora.Services.Settings;

/// <summary>Marks a setting that is either empty or a text of a certain form.</summary>
[AttributeUsage(AttributeTargets.Property)]
abstract class SettingFormatAttribute : Attribute
{
    /// <summary>The form, in the words of an error message.</summary>
    public abstract string Expected { get; }

    public abstract bool Accepts(string text);
}

/// <summary>A PostgreSQL connection string. The driver's own complaint about one would quote it, password and all.</summary>
sealed class ConnectionStringAttribute : SettingFormatAttribute
{
    public override string Expected => "a connection string such as Host=...;Username=...;Password=...";

    public override bool Accepts(string text)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(text).Host is { Length: > 0 };
        }
        catch (Exception error) when (error is ArgumentException or FormatException or KeyNotFoundException)
        {
            return false;
        }
    }
}

/// <summary>An absolute web address.</summary>
sealed class WebAddressAttribute : SettingFormatAttribute
{
    /// <summary>Refuses plain http, except to this machine.</summary>
    public bool SecureOnly { get; set; }

    public override string Expected => SecureOnly ? "an https address" : "an http or https address";

    public override bool Accepts(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (
            address.Scheme == Uri.UriSchemeHttps
            || (address.Scheme == Uri.UriSchemeHttp && (!SecureOnly || address.IsLoopback))
        );
}
