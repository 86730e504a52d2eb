using System.Text;
using System.Text.Json;

namespace Core;

public sealed partial class ResManager
{
    public const string GAME_DATA_PATH = "/GameData/";

    private const string DraftSuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable-";

    /// <summary>Paths where something stood that could be neither read nor moved aside, which no save may go over.</summary>
    private static readonly HashSet<string> held = [];

    /// <summary>Where each file that could not be read was moved aside to, by the path it stood at.</summary>
    private static readonly Dictionary<string, string> keptAside = [];

    public static string LocalDataPath => field ??= App.DataFolder + GAME_DATA_PATH;

    /// <summary>
    /// Whatever goes wrong on the way, the file is afterwards whole: the old one or the new one. What stood there unread is
    /// first moved aside, and the save fails while it cannot be.
    /// </summary>
    /// <returns>Whether the new text is in the file.</returns>
    public static bool SaveLocalFile(string name, string data, bool encrypt = false)
    {
        string path = PathOf(name);
        try
        {
            if (held.Contains(path) && Path.Exists(path))
                MoveAside(path);
            held.Remove(path);
            Directory.CreateDirectory(LocalDataPath);
            using (FileStream draft = File.Create(path + DraftSuffix))
            {
                draft.Write(Encoding.UTF8.GetBytes(encrypt ? Encrypt(data) : data));
                draft.Flush(flushToDisk: true);
            }

            File.Move(path + DraftSuffix, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save \"{path}\": {fault.Message}");
            return false;
        }
    }

    /// <summary>Saves the JSON of the data; nothing when there is none.</summary>
    public static void SaveLocalFile(string name, object? data, bool encrypt = false)
    {
        if (data is not null)
            SaveLocalFile(name, JsonSerializer.Serialize(data, GameJson.Records), encrypt);
    }

    /// <summary>Something stands where the file goes that could not be read, and no save has yet moved it aside.</summary>
    public static bool IsHeld(string name) => held.Contains(PathOf(name));

    /// <summary>Where the file was moved aside to when it could not be read, if it was.</summary>
    public static string? KeptAsideAs(string name) => keptAside.GetValueOrDefault(PathOf(name));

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
        if (Directory.Exists(path))
        {
            SetAside(path, "it is a folder");
            return default;
        }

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

    // The owner starts afresh and saves in its place, yet the file may still be rescued by hand.
    private static void SetAside(string path, string reason)
    {
        try
        {
            keptAside[path] = MoveAside(path);
            Log.Warning($"Cannot read \"{path}\", which is kept as \"{keptAside[path]}\": {reason}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            held.Add(path);
            Log.Error($"Cannot read \"{path}\" ({reason}) nor move it aside, so nothing is saved there: {fault.Message}");
        }
    }

    // A folder is not the game's to move.
    private static string MoveAside(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("a folder stands in its place");

        int number = 1;
        while (Path.Exists(path + UnreadableSuffix + number))
            number++;

        File.Move(path, path + UnreadableSuffix + number);
        return path + UnreadableSuffix + number;
    }
}
