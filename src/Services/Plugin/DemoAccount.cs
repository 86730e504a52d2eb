using System.Security.Cryptography;
using System.Text.Json;

namespace Services;

/// <summary>The plug-in's account on this machine.</summary>
/// <param name="Bindings">The display name by channel.</param>
internal sealed record DemoAccount(string Id, Dictionary<string, string> Bindings)
{
    private const int IdDigits = 10;

    public static DemoAccount Create() => new(RandomNumberGenerator.GetString("123456789", IdDigits), []);

    /// <summary>None when there is no such file. A damaged one is set aside, since its id is the key to the cloud copy.</summary>
    public static DemoAccount? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (Parse(File.ReadAllText(path)) is { Id.Length: > 0, Bindings: not null } account)
                return account;

            string aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            Log.Error($"The demo account is damaged and has been set aside as \"{aside}\".");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the demo account \"{path}\": {fault.Message}");
        }

        return null;
    }

    public bool TryWrite(string path)
    {
        try
        {
            WholeFile.Write(path, JsonSerializer.Serialize(this));
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write the demo account \"{path}\": {fault.Message}");
            return false;
        }
    }

    private static DemoAccount? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<DemoAccount>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
