/*
 * Runs its checks once, when the component is created, and leaves the comparison to whoever reads
 * the log. Both guarded numbers go through plain JSON, then the int alone also goes through
 * ResManager's encrypted text.
 */
using System.Text.Json;

namespace DevTools;

/// <summary>Logs how each of the guarded numbers, and the files' cipher, survive being written and read back.</summary>
public sealed class AntiCheatTest : Component
{
    public GuardedInt intValue = 1234;
    public GuardedLong longValue = 12_345_678_901;

    protected override void OnCreated()
    {
        LogRoundTrip(intValue);
        LogRoundTrip(longValue);
        LogUtil.Log("---------------------------");
        string encrypted = ResManager.SerilizeEncrypt(intValue);
        LogUtil.Log($"a encrypt={encrypted}");
        LogUtil.Log($"a decrypt={ResManager.DeserilizeDecrypt<GuardedInt>(encrypted)}");
    }

    private static void LogRoundTrip<T>(T value)
    {
        // Reading must use the same GameJson.Records options as writing, or the two halves would
        // not test one format.
        string json = JsonSerializer.Serialize(value, GameJson.Records);
        LogUtil.Log($"{typeof(T).Name} origin={value} serial={json}");
        LogUtil.Log($"{typeof(T).Name} deserial={JsonSerializer.Deserialize<T>(json, GameJson.Records)}");
    }
}
