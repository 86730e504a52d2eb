/*
 * Waits for the game's settings, then starts the attribution SDK and sends the login event, in the
 * order debug flag, Init, Start, event.
 */
namespace Platform;

/// <summary>Starts the install-attribution SDK and sends it one login event.</summary>
public sealed class AttributionManager : Component
{
    public string appID = "";
    public bool isDebug;
    public bool getConversionData;

    private static string devKey => DataManager.Setting.AttributionKey;

    public void SendGAID()
    {
        string id = PlatformUtil.GetAdvertisingID();
        Outside.Attribution?.SendEvent("install_login", new Dictionary<string, string> { ["install_LoginId"] = id });
        LogUtil.Log($"send gaid={id}");
    }

    protected override void OnFirstFrame() => StartRoutine(StartSdk());

    private IEnumerable<Wait> StartSdk()
    {
        // The key is read from the settings, so nothing below may run before they are loaded.
        yield return Wait.Until(() => DataManager.Setting is not null);

        // Debug runs and settings without a key leave the SDK untouched.
        bool isWanted = PlatformUtil.IsMobliePlatform() && DataManager.Setting is { RunType: not RunType.Debug } && devKey != "";
        if (!isWanted || Outside.Attribution is not { } sdk)
            yield break;

        sdk.SetDebug(isDebug);
        // This component is handed over as the receiver only if conversion data is wanted.
        sdk.Init(devKey, appID, getConversionData ? this : null);
        sdk.Start();
        SendGAID();
    }
}
