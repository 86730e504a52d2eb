using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>What the reports say about the device.</summary>
public static class DeviceInfo
{
    private const int IdLength = 32;

    /// <summary>The same in every run on this machine, and does not give away its name.</summary>
    public static string Id => field ??= Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")))[..IdLength];

    public static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Such as "GB"; "" when the system's language names no region.</summary>
    public static string Region => LanguageTag.Skip(1).LastOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    public static string Language => LanguageTag[0].ToLowerInvariant() switch
    {
        "en" => "english",
        "zh" => "chinese",
        "de" => "german",
        "es" => "spanish",
        "fr" => "french",
        "it" => "italian",
        "ja" => "japanese",
        "ko" => "korean",
        "pt" => "portuguese",
        "ru" => "russian",
        string code => code,
    };

    private static string[] LanguageTag => App.SystemLanguage.Split('-', '_');
}
