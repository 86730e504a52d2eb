/*
 * Relays calls and queries to PelliwinAndroidBridge and adds two operations that the shared base
 * lacks, so callers reach those through this class and not through the facade.
 */
namespace pelliwinsdk;

/// <summary>The layer between the facade and the platform's bridge.</summary>
public sealed class PelliwinSDKImp : PelliwinOperations
{
    private static PelliwinSDKImp? instance;

    private PelliwinSDKImp()
    {
    }

    public static PelliwinSDKImp getInstance() => instance ??= new();

    /// <summary>
    /// A null or empty key answers null without asking the plug-in.
    /// </summary>
    public string? getConfigValue(string? key) => string.IsNullOrEmpty(key) ? null : Ask<string>("getConfigValue", key);

    public void exitGame() => Call("exitGame");

    internal override void Call(string method, params string[] args) => PelliwinAndroidBridge.getInstance().Call(method, args);

    internal override T? Ask<T>(string method, params string[] args) where T : default =>
        PelliwinAndroidBridge.getInstance().Ask<T>(method, args);
}
