/*
 * Offers free coins behind a button that unlocks when the user module reports no wait left.
 * UpdateItem stores the callback for the video and starts a repeating timer, whose ticks run
 * ShowWait to redraw the card until the wait is over.
 */
namespace Economy;

/// <summary>Coins for watching a video, again after a wait.</summary>
public sealed class FreeShopItem : Component
{
    private const int FreeText = 98;

    public required Label timeText;
    public required Label rewardTextl;
    public required Button button;

    private Action<RewardResult>? PlayAdCallBack;
    private Timer? timer;

    private static int SecondsLeft => Modules.Instance.UserModule.GetFreeShopRemainTime();

    public void UpdateItem(Action<RewardResult> callback)
    {
        PlayAdCallBack = callback;
        rewardTextl.Text = $"{Modules.Instance.UserModule.GetFreeRewardCount()}";
        Schedules.CancelTimer(ref timer);
        timer = Schedules.AddTimer(1, ShowWait).SetLoop(-1, 1);
        // Draws the card at once instead of at the first tick. It must follow the timer's
        // creation, since with no wait left it cancels that timer.
        ShowWait();
    }

    public void BuyItem()
    {
        if (SecondsLeft == 0 && PlayAdCallBack is not null)
            AdsSDKManager.Instance.ShowRewardedVideo(PlayAdCallBack, Reason.FreeShopAD);
    }

    protected override void OnDisabled() => Schedules.CancelTimer(ref timer);

    private void ShowWait()
    {
        int seconds = SecondsLeft;
        timeText.Text = seconds > 0 ? TimeUtil.GetShortTime(seconds) : LanUtil.GetLanStr(FreeText);
        button.Interactable = seconds == 0;
        button.Object.Require<Image>().Material = seconds > 0 ? Global.GrayMaterial : null;
        if (seconds == 0)
            Schedules.CancelTimer(ref timer);
    }
}
