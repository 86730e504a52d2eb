namespace Progression;

internal static class Videos
{
    /// <summary>Plays a rewarded video, reports how it went, and rewards only one that was watched to its end.</summary>
    public static void Offer(Reason reason, Action reward) => AdsSDKManager.Instance.ShowRewardedVideo(result =>
    {
        Reporter.SendActionLog(result.IsWatchOut ? ActionId.PlayADSuccess : ActionId.PlayADFail, reason);
        if (result.IsWatchOut)
            reward();
    }, reason);
}
