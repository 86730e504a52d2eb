/*
 * Holds the part of an ad connector that does not depend on the supplier. InitSDK runs the
 * subclass's Init and remembers success in Inited. LoadAds asks only for the kinds whose loaded
 * flag is still false, and the flags are left to subclasses to set. Dispose stops the shared load
 * timer before it hands over to OnDispose.
 */
namespace Platform;

/// <summary>What all ad connectors share. Loading and banners do nothing unless the supplier leaves them to the game.</summary>
public abstract class AbstractSDKConnector : ISDKConnector
{
    protected RewardResult? result;
    protected Timer? loadTimer;

    public bool Inited { get; private set; }

    public bool IsInterstitialLoaded { get; protected set; }

    public bool IsInterstitialClose { get; protected set; }

    public bool IsRewardVideoLoaded { get; protected set; }

    public bool IsRewardVideoClose { get; protected set; }

    public bool IsBannerLoaded { get; protected set; }

    public bool IsBannerClose { get; protected set; }

    public void InitSDK()
    {
        if (Inited)
            return;

        // Inited takes whatever Init returns, so a failed start leaves it false and a later
        // InitSDK tries again, while a successful one is not repeated.
        Inited = Init();
        if (Inited)
            result = new();
    }

    public void Dispose()
    {
        // The timer goes first, so that it cannot fire into a connector whose OnDispose has
        // already run.
        Schedules.CancelTimer(ref loadTimer);
        OnDispose();
    }

    public void LoadAds()
    {
        if (!IsInterstitialLoaded)
            LoadInterstitial();
        if (!IsRewardVideoLoaded)
            LoadRewardedVideo();
        if (!IsBannerLoaded)
            LoadBanner();
    }

    public bool CheckInited(int step)
    {
        if (!Inited)
            Log($"SDK not Inited {step}");
        return Inited;
    }

    public abstract SDKType GetSDKType();

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedVideoReady();

    public abstract void ShowInterstitial(Action<RewardResult> callback);

    public abstract void ShowRewardedVideo(Action<RewardResult> callback);

    public abstract void ShowBanner();

    public virtual void LoadInterstitial()
    {
    }

    public virtual void LoadRewardedVideo()
    {
    }

    public virtual void LoadBanner()
    {
    }

    public virtual void SetBannerPos(BannerPos pos, double y)
    {
    }

    public virtual void RefreshBannerPos()
    {
    }

    public virtual void CloseBanner()
    {
    }

    protected abstract bool Init();

    protected virtual void OnDispose()
    {
    }

    /// <summary>
    /// The supplier's name goes in front: a connector of type Pelliwin logs "show banner" as
    /// "[aPelliwin] show banner".
    /// </summary>
    protected void Log(string content) => LogUtil.Log($"[a{GetSDKType()}] {content}");
}
