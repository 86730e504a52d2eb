/*
 * Sets the contract between AdsSDKManager, which holds a connector without knowing its supplier,
 * and the connector itself. A show method reports the ending through its callback, and the
 * readiness questions can be asked beforehand.
 */
namespace Platform;

public enum SDKType
{
    None = 0,
    FACEBOOK = 1,
    GOOGLE = 2,
    Pelliwin = 4,
}

public enum BannerPos
{
    Custom,
    Top,
    Bottom,
}

/// <summary>The way to one supplier of ads.</summary>
public interface ISDKConnector
{
    void InitSDK();

    void ShowInterstitial(Action<RewardResult> callback);

    void ShowRewardedVideo(Action<RewardResult> callback);

    void ShowBanner();

    void LoadInterstitial();

    void LoadRewardedVideo();

    void LoadBanner();

    void SetBannerPos(BannerPos pos, double y);

    void RefreshBannerPos();

    void CloseBanner();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void Dispose();

    SDKType GetSDKType();
}
