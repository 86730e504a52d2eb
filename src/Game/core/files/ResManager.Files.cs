using System.Text;
using System.Text.Json;

namespace Core;

public sealed partial class ResManager
{
    public const string GAME_DATA_PATH = "/GameData/";

    private const string DraftSuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable-";

    public static string LocalDataPath => field ??= App.DataFolder + GAME_DATA_PATH;

    /// <summary>Whatever goes wrong on the way, the file is afterwards whole: the old one or the new one.</summary>
    public static void SaveLocalFile(string name, string data, bool encrypt = false)
    {
        string path = PathOf(name);
        try
        {
            Directory.CreateDirectory(LocalDataPath);
            using (FileStream draft = File.Create(path + DraftSuffix))
            {
                draft.Write(Encoding.UTF8.GetBytes(encrypt ? Encrypt(data) : data));
                draft.Flush(flushToDisk: true);
            }

            File.Move(path + DraftSuffix, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save \"{path}\": {fault.Message}");
        }
    }

    /// <summary>Saves the JSON of the data; nothing when there is none.</summary>
    public static void SaveLocalFile(string name, object? data, bool encrypt = false)
    {
        if (data is not null)
            SaveLocalFile(name, JsonSerializer.Serialize(data, GameJson.Records), encrypt);
    }

    /// <summary>The empty text when the file is missing or unreadable.</summary>
    public static string LoadLocalFile(string name, bool encrypt = false) => Load(name, encrypt, text => text) ?? "";

    /// <summary>The default when the file is missing or unreadable.</summary>
    public static T? LoadLocalFile<T>(string name, bool encrypt = false) => Load(name, encrypt, Parse<T>);

    /// <summary>Also the default, with the file set aside like an unreadable one, when its value is refused.</summary>
    /// <param name="refusal">What is wrong with the value, or none.</param>
    public static T? LoadLocalFile<T>(string name, bool encrypt, Func<T, string?> refusal) => Load(name, encrypt, text =>
        Parse<T>(text) is var value && refusal(value) is { } reason ? throw new InvalidDataException(reason) : value);

    private static string PathOf(string name) => LocalDataPath + name + Global.TEXT_SUFFIX;

    private static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, GameJson.WholeRecords) ?? throw new InvalidDataException("it holds nothing");

    private static T? Load<T>(string name, bool encrypt, Func<string, T> parse)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return default;

        try
        {
            string text = File.ReadAllText(path);
            return parse(encrypt ? Decipher(text) : text);
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            SetAside(path, GameJson.Explain(fault));
            return default;
        }
    }

    private static bool IsUnreadable(Exception fault) =>
        fault is InvalidDataException or JsonException or IOException or UnauthorizedAccessException;

    // The owner starts afresh and will save over it, yet the file may still be rescued by hand.
    private static void SetAside(string path, string reason)
    {
        int number = 1;
        while (Path.Exists(path + UnreadableSuffix + number))
            number++;

        try
        {
            File.Move(path, path + UnreadableSuffix + number);
            Log.Warning($"Cannot read \"{path}\", which is kept as \"{path}{UnreadableSuffix}{number}\": {reason}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read \"{path}\" ({reason}) nor move it aside: {fault.Message}");
        }
    }
}
