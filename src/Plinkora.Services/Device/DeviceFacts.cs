using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Plinkora.Services.Device;

/// <summary>What the game asks about the machine. Language and country are English names; the country may be empty.</summary>
public sealed record DeviceFacts(
    string Id,
    string Model,
    string OperatingSystem,
    string Language,
    string Country,
    int MemoryMegabytes
)
{
    public static DeviceFacts OfThisMachine()
    {
        // The current culture is no guide: the game sets its own.
        var culture = CultureInfo.InstalledUICulture;
        var isKnown = culture.Name.Length > 0 && !culture.Name.Contains("posix", StringComparison.OrdinalIgnoreCase);
        return new(
            Digest($"{Environment.MachineName}/{Environment.UserName}"),
            $"Desktop ({RuntimeInformation.OSArchitecture})",
            RuntimeInformation.OSDescription,
            isKnown ? CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName : "English",
            isKnown && !culture.IsNeutralCulture ? new RegionInfo(culture.Name).EnglishName : "",
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20)
        );
    }

    /// <summary>A stable id of this device for one purpose, from which the device's own id cannot be worked out.</summary>
    public string IdFor(string purpose) => Digest($"{purpose}/{Id}");

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
