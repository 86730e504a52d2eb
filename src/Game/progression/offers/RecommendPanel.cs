/*
 * Shows the offer row that it receives as its open argument. OnOpen keeps the row, fills the
 * labels and picture, and starts a one-second timer that refreshes the countdown. OpenRecommend
 * passes the row to RecommendModule, which grants it and closes the panel. Closing cancels the
 * timer and releases the atlas.
 */
namespace Progression;

/// <summary>A one-time offer: a free gift, or a pointer into the shop.</summary>
public sealed class RecommendPanel : BasePanel
{
    public required Label title;
    public required SceneObject countDownRoot;
    public required Label countDownText;
    public required Label costText;
    public required Image bakcImg;
    public required SceneObject closeBtn;

    private RecommendBean? bean;
    private Timer? countDownTimer;
    private DateTime? countDownTime;

    /// <param name="arg">The offer's row.</param>
    public override void OnOpen(object? arg)
    {
        bean = (RecommendBean)arg!;
        ShopContainer shop = DataManager.Instance.GetContainer<ShopContainer>();
        // An offer with shopId 0 borrows shop row 1 just for its currency code, so its cost reads
        // as that code followed by 0.00.
        ShopData? price = shop.GetShopData(Math.Max(bean.shopId, 1));
        title.SetLanText(bean.title);
        costText.Text = price is null ? "" : bean.shopId > 0 ? price.price : $"{price.price_currency_code} 0.00";
        // A free gift hides the close button, which leaves the take button.
        closeBtn.Active = bean.shopId > 0;
        CompUtil.SetSprite(bakcImg, AtlasName.RecommendAtlas, bean.res, false, false);
        countDownTime = shop.GetDataBean(bean.shopId, false)?.CountDownEnd;
        countDownTimer = Schedules.AddTimer(1, UpdateCountDownTime).SetLoop(-1, 1);
        // The timer first fires a second from now, so the countdown is filled once by hand.
        UpdateCountDownTime();
        Reporter.SendActionLog(ActionId.OpenRecommend, Reason.None);
    }

    public override void OnCLose()
    {
        Schedules.CancelTimer(ref countDownTimer);
        AtlasManager.Instance.ReleaseAtlas(AtlasName.RecommendAtlas);
    }

    public void OpenRecommend()
    {
        if (bean is not null)
            RecommendModule.OpenRecommend(bean);
    }

    private void UpdateCountDownTime()
    {
        // Without an end time the subtraction gives null, which becomes zero and hides the
        // countdown.
        TimeSpan left = countDownTime - FirmTime.Instance.Now() ?? TimeSpan.Zero;
        countDownRoot.Active = left > TimeSpan.Zero;
        countDownText.Text =
            countDownRoot.Active ? LanUtil.GetLanStr(LanID.ID_106, $"{left.Hours}:{left.Minutes}:{left.Seconds}") : "";
    }
}
