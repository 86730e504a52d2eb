namespace Platform;

/// <summary>Offers a tool ball for a video before a passed level is played again. The ready panel always follows.</summary>
public sealed class LevelAdsPanel : BasePanel
{
    public void WatchAds() => AdsSDKManager.Instance.ShowRewardedVideo(OnVideoClosed, Reason.LevelAD);

    public override void Init()
    {
    }

    public override void OnOpen(object? arg)
    {
    }

    public override void OnCLose() => UIManager.OpenPanel<ReadyPanel>();

    private void OnVideoClosed(RewardResult result)
    {
        Reporter.SendActionLog(result.IsWatchOut ? ActionId.PlayADSuccess : ActionId.PlayADFail, Reason.LevelAD);
        if (result.IsWatchOut)
            Modules.Instance.adsModule.RewardLevelAd();
        CloseSelf();
    }
}
