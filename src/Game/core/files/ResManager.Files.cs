using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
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

    private static string PathOf(string name) => LocalDataPath + name + Global.TEXT_SUFFIX;

    private static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, GameJson.Records) ?? throw new JsonException("It holds nothing.");

    private static T? Load<T>(string name, bool encrypt, Func<string, T> parse)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return default;

        string Text() => encrypt ? Decipher(File.ReadAllText(path)) : File.ReadAllText(path);
        if (TryRead(() => parse(Text()), $"\"{path}\"", out T? value))
            return value;

        SetAside(path);
        return default;
    }

    private static bool TryRead<T>(Func<T> read, string what, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception fault) when (
            fault is FormatException or CryptographicException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {what}: {fault.Message}");
            value = default;
            return false;
        }
    }

    // The owner starts afresh and will save over it, yet the file may still be rescued by hand.
    private static void SetAside(string path)
    {
        int number = 1;
        while (Path.Exists(path + UnreadableSuffix + number))
            number++;

        try
        {
            File.Move(path, path + UnreadableSuffix + number);
            Log.Warning($"It is kept as \"{path}{UnreadableSuffix}{number}\".");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot move the unreadable \"{path}\" aside: {fault.Message}");
        }
    }
}
