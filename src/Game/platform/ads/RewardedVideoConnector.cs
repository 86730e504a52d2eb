/*
 * Shows rewarded and interstitial videos and answers each caller once. A show method starts the
 * slot's video and keeps the callback with a fresh result. The SDK's messages then arrive through
 * the PlayADCallBack event, are sorted by slot, and change that slot's result. Closing, failure or
 * an unknown state hands a result to the waiting callback.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform;

/// <summary>Shows videos through the publisher's SDK, and turns the play states that it reports into one result.</summary>
public sealed class RewardedVideoConnector : AbstractSDKConnector
{
    public const string PLAY_USER_REWARD = "play_user_reward";
    public const string BannerId = "1";
    public const string RewardVideoId = "2";
    public const string InterstitialId = "3";

    private Action<RewardResult>? interstitialCallBack;
    private Action<RewardResult>? rewardVideoCallBack;
    private RewardResult interstitialResult = new();
    private RewardResult rewardVideoResult = new();

    public override SDKType GetSDKType() => SDKType.Pelliwin;

    public override bool IsRewardedVideoReady() => PelliwinSDK.getInstance().isReady(RewardVideoId);

    public override bool IsInterstitialReady() => PelliwinSDK.getInstance().isReady(InterstitialId);

    public override void ShowRewardedVideo(Action<RewardResult> callback)
    {
        // When the slot is not ready the new callback is dropped, and a callback that is already
        // waiting keeps its place and its result.
        if (Show(RewardVideoId, "rewardVideo"))
            (rewardVideoCallBack, rewardVideoResult) = (callback, new());
    }

    public override void ShowInterstitial(Action<RewardResult> callback)
    {
        if (Show(InterstitialId, "interstitial"))
            (interstitialCallBack, interstitialResult) = (callback, new());
    }

    public override void ShowBanner() => Log("show banner");

    protected override bool Init()
    {
        Log("SDK Inited");
        // InitSDK does not call Init again after success, so this connector listens once and each
        // message is handled once.
        Events.AddListener(EventType.PlayADCallBack, PlayAdCallBack);
        return true;
    }

    private bool Show(string slot, string kind)
    {
        bool isReady = PelliwinSDK.getInstance().isReady(slot);
        if (isReady)
            PelliwinSDK.getInstance().showAd(slot);
        Log(isReady ? $"show {kind}" : $"{kind} not ready");
        return isReady;
    }

    private void PlayAdCallBack(object? payload)
    {
        if (payload is not JsonNode message)
            return;

        string slot = message.TextAt("gameSlotId");
        if (slot == RewardVideoId)
            UpdatePlayReardState(message, ref rewardVideoResult, ref rewardVideoCallBack);
        else if (slot == InterstitialId)
            UpdatePlayReardState(message, ref interstitialResult, ref interstitialCallBack);
        else
            Log($"无效的广告ID:{slot}");
    }

    /// <summary>
    /// Both parameters are references to the fields of one slot, so the two kinds of video share
    /// this code without mixing their states.
    /// </summary>
    private void UpdatePlayReardState(JsonNode message, ref RewardResult progress, ref Action<RewardResult>? pending)
    {
        Log($"PlayAd:{message.ToJsonString()}");
        LogStep(1, progress);
        switch (message.TextAt("state"))
        {
            // A start clears the watched flag. Start, reward, close gives Success and IsWatchOut
            // both true; start, close without the reward message leaves IsWatchOut false, and
            // LevelAdsPanel pays nothing.
            case PelliwinSDK.PLAY_SUCCESS:
                (progress.Success, progress.IsWatchOut) = (true, false);
                LogStep(6, progress);
                break;
            case PLAY_USER_REWARD:
                progress.IsWatchOut = true;
                break;
            case PelliwinSDK.PLAY_END:
                LogStep(3, progress);
                break;
            case PelliwinSDK.PLAY_CLOSE:
                // The finished result is taken out and a blank one put in before the callback
                // runs, so nothing carries over to the next video.
                Answer(4, ref pending, Interlocked.Exchange(ref progress, new()));
                break;
            case PelliwinSDK.PLAY_FAILED:
                Answer(5, ref pending, progress = new());
                break;
            case var state:
                // A message without a state is logged as step 2 and an unknown state as step 8.
                // Both answer with a failed result and leave the slot's progress as it is.
                Answer(state.Length == 0 ? 2 : 8, ref pending, new());
                break;
        }
    }

    private void Answer(int step, ref Action<RewardResult>? pending, RewardResult outcome)
    {
        LogStep(step, outcome);
        // The field is emptied before the call. A repeated closing message therefore finds nobody
        // to answer, and a callback that shows another video does not have its new registration
        // wiped.
        Interlocked.Exchange(ref pending, null)?.Invoke(outcome);
    }

    private void LogStep(int step, RewardResult shown) => Log($"step{step}{JsonSerializer.Serialize(shown)}");
}
