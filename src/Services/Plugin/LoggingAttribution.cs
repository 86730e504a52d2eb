/*
 * Logs attribution events once the SDK is started. Init must come before Start, since Start takes
 * effect only with an app id, and SendEvent drops events until then.
 */
namespace Services;

/// <summary>An attribution SDK that tells nobody but the log.</summary>
internal sealed class LoggingAttribution : IAttributionSdk
{
    private bool isDebug;
    private string? appId;
    private bool isStarted;

    public void SetDebug(bool isDebug) => this.isDebug = isDebug;

    public void Init(string devKey, string appId, Component? conversionReceiver) => this.appId = appId;

    public void Start()
    {
        // After a Start without an app id, Init alone is not enough; Start has to be called again.
        isStarted = appId is not null;
        if (isDebug)
            Log.Info($"[Attribution] started for \"{appId}\"");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (isStarted)
            Log.Info($"[Attribution] {name} {string.Join(' ', values.Select(value => $"{value.Key}={value.Value}"))}");
    }
}
