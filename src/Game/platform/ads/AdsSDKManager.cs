/*
 * Keeps one ad connector alive across scenes and passes the screens' requests on to it. The
 * connector is made in the first frame, and only when ads are open on a mobile platform. Until
 * then, or without it, the readiness questions answer false, the show methods answer at once with
 * a failed result, and the banner calls do nothing.
 */
namespace Platform;

/// <summary>The one front through which screens ask for a video.</summary>
public sealed class AdsSDKManager : Component
{
    /// <summary>Whether ads are used at all.</summary>
    public bool IsOpen = true;

    /// <summary>
    /// Shared by all requests that find no connector. Both its flags are false, so a callback must
    /// only read it.
    /// </summary>
    private readonly RewardResult failResult = new();
    private Vector2 lastSize;

    public static AdsSDKManager Instance { get; private set; } = null!;

    public ISDKConnector? connector { get; private set; }

    /// <summary>Calls back when the video has closed; at once when ads are off; never when no video is ready.</summary>
    public void ShowRewardedVideo(Action<RewardResult> callback, Reason reason)
    {
        // Reported before the connector is looked at, so a click counts even when no video
        // follows.
        Reporter.SendActionLog(ActionId.ClickAd, reason);
        if (connector is null)
            callback(failResult);
        else
            connector.ShowRewardedVideo(callback);
    }

    public void ShowInterstitial(Action<RewardResult> callback)
    {
        if (connector is null)
            callback(failResult);
        else
            connector.ShowInterstitial(callback);
    }

    public bool IsRewardedVideoReady() => connector?.IsRewardedVideoReady() ?? false;

    public bool IsInterstitialReady() => connector?.IsInterstitialReady() ?? false;

    public void ShowBanner() => connector?.ShowBanner();

    public void CloseBanner() => connector?.CloseBanner();

    protected override void OnCreated()
    {
        // A later scene may bring its own copy of this component. The living one stays, because it
        // holds the connector, and the newcomer removes itself.
        if (Instance.IsAlive())
        {
            Remove();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    protected override void OnFirstFrame()
    {
        if (!IsOpen || !PlatformUtil.IsMobliePlatform())
            return;

        connector = new RewardedVideoConnector();
        connector.InitSDK();
        LogUtil.Log("SDK Inited");
    }

    protected override void OnFrame()
    {
        // The banner is placed again only in a frame in which the size differs from the last one
        // seen.
        if (Object.Size == lastSize)
            return;

        lastSize = Object.Size;
        connector?.RefreshBannerPos();
    }

    protected override void OnDestroyed() => connector?.Dispose();
}
