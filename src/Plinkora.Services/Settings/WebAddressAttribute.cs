namespace Plinkora.Services.Settings;

/// <summary>Marks a setting that is either empty or an absolute web address.</summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class WebAddressAttribute : Attribute
{
    /// <summary>Refuses plain http, except to this machine.</summary>
    public bool SecureOnly { get; set; }

    public string Expected => SecureOnly ? "an https address" : "an http or https address";

    public bool Accepts(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (
            address.Scheme == Uri.UriSchemeHttps
            || (address.Scheme == Uri.UriSchemeHttp && (!SecureOnly || address.IsLoopback))
        );
}
