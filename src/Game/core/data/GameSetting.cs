using System.Text;
using System.Text.Json;

namespace Core;

/// <summary>The settings of a build.</summary>
public sealed class GameSetting
{
    public const string Address = "GameSetting";

    private const int KeyBytes = 32;
    private const double LongestWait = 300;
    private const string PathMark = "{0}";

    public RunType RunType;

    /// <summary>None: the device's.</summary>
    public LanguageType Language = LanguageType.CN;

    /// <summary>Whether start-up loads the hot patch.</summary>
    public bool HotFix;

    /// <summary>"{0}" takes the report's path.</summary>
    public string ReportUrl = "";

    /// <summary>Empty switches reporting off.</summary>
    public string ReportGameId = "";

    public string PelliwinAppId = "";
    public string PelliwinChannel = "";
    public int GameId;
    public string ABServerUrl = "";

    /// <summary>"{0}" takes the request's path.</summary>
    public string GameServerUrl = "";

    public string AppVersion = "";

    /// <summary>The version of the content.</summary>
    public string PkgVersion = "";

    /// <summary>The key of the local files' cipher. Every build that is to read the same records needs the same one.</summary>
    public string SaveKey = "";

    /// <summary>Seconds to wait for any server.</summary>
    [Range(0, LongestWait, AboveMin = true)]
    public float ServerTimeout = 10;

    /// <summary>Where newer content is announced; empty for no updates.</summary>
    public string CatalogUrl = "";

    /// <summary>The key that a hot patch's signature must fit.</summary>
    public string PatchPublicKey = "";

    /// <summary>The account of a developer's build that has not logged in.</summary>
    public string TestAccountId = "";

    /// <summary>The developer key of the install-attribution SDK; empty switches that off.</summary>
    public string AttributionKey = "";

    /// <param name="shipped">The settings that the game was shipped with, when these come after them.</param>
    /// <exception cref="JsonException">The text cannot be read as settings.</exception>
    /// <exception cref="InvalidDataException">A setting is out of its range.</exception>
    internal static GameSetting Parse(string text, GameSetting? shipped = null)
    {
        GameSetting setting = JsonSerializer.Deserialize<GameSetting>(text, GameJson.Content)
            ?? throw new JsonException("it holds no settings");

        // Downloaded content must not make the record unreadable, nor choose where its own updates come from, nor bring a
        // patch and the key to it; so it need not name them either.
        if (shipped is not null)
        {
            (setting.SaveKey, setting.CatalogUrl, setting.HotFix, setting.PatchPublicKey) =
                (shipped.SaveKey, shipped.CatalogUrl, shipped.HotFix, shipped.PatchPublicKey);
        }

        if (Encoding.UTF8.GetByteCount(setting.SaveKey) != KeyBytes)
            throw new InvalidDataException($"\"{nameof(SaveKey)}\" must be {KeyBytes} bytes long");

        RangeAttribute.Check(setting, "");
        RequireNamed(nameof(RunType), setting.RunType);
        RequireNamed(nameof(Language), setting.Language);
        RequireAddress(nameof(GameServerUrl), setting.GameServerUrl, takesPath: true);
        RequireAddress(nameof(ABServerUrl), setting.ABServerUrl, takesPath: false);
        if (setting.ReportGameId.Length > 0)
            RequireAddress(nameof(ReportUrl), setting.ReportUrl, takesPath: true);

        setting.RunType = Boot.RunType ?? setting.RunType;
        setting.Language = Boot.Language ?? setting.Language;
        return setting;
    }

    /// <summary>A number that names nothing would otherwise pass for one of the values, or for none of them.</summary>
    /// <exception cref="InvalidDataException">The value is not one of the enumeration's.</exception>
    private static void RequireNamed<T>(string name, T value) where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            throw new InvalidDataException($"\"{name}\" is {value:D}: it must be one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>A slip in a server's address would otherwise show only as a server that never answers.</summary>
    /// <param name="takesPath">The address is a format, whose "{0}" takes the request's path.</param>
    /// <exception cref="InvalidDataException">It is not a whole address of the web or of the built-in server.</exception>
    private static void RequireAddress(string name, string address, bool takesPath)
    {
        bool whole = Uri.TryCreate(address.Replace(PathMark, "x", StringComparison.Ordinal), UriKind.Absolute, out Uri? uri)
            && uri.Host.Length > 0
            && (uri.Scheme is "http" or "https" || address.StartsWith(HttpPost.BuiltIn, StringComparison.Ordinal));
        if (!whole)
            throw new InvalidDataException($"\"{name}\" is \"{address}\": it must be an absolute http or https address");
        if (takesPath && !address.Contains(PathMark, StringComparison.Ordinal))
            throw new InvalidDataException($"\"{name}\" is \"{address}\": it needs \"{PathMark}\" where the request's path goes");
    }
}

/// <summary>Everything but <see cref="Release"/> has the developer features; <see cref="Debug"/> starts no SDK.</summary>
public enum RunType
{
    Develop,
    Debug,
    Release,
}
