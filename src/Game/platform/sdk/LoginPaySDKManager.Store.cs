/*
 * Loads the store's prices and runs purchases. LoadAllSkuDetails asks for the shop's products, and
 * onSkuSuccess fills ShopDataDict from the answer. Pay notes the goods and the callback, then asks
 * the SDK; success, failure and cancel all end in EndPurchase, which reports the result and calls
 * back. The SDK must be open for both requests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform;

public sealed partial class LoginPaySDKManager
{
    private const float PayLockSeconds = 2;

    /// <summary>
    /// The web defaults ignore the case of names and accept numbers written as text, such as "5"
    /// for 5.
    /// </summary>
    private static readonly JsonSerializerOptions ProductFormat = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    private Action<bool>? goodsCallBack;
    private Action<bool, string, string>? payCallBack;
    private Timer? payDelayTimer;

    /// <summary>The goods of the purchase that awaits its answer.</summary>
    private string? payGoodsId;

    /// <summary>The store's price records by product id.</summary>
    public Dictionary<string, ShopData> ShopDataDict { get; } = [];

    public void LoadAllSkuDetails(Action<bool>? goodsCallBack)
    {
        // A load with a null callback leaves no mark here, so it does not hold up a later one.
        if (!IsOpen() || this.goodsCallBack is not null)
            return;

        this.goodsCallBack = goodsCallBack;
        Sdk.loadAllSkuDetails(DataManager.Instance.GetContainer<ShopContainer>().GetProductIdList());
    }

    /// <param name="payCallBack">Gets whether it was paid, the goods id and the store's message.</param>
    public void Pay(string goodsId, string shopBeanId, Action<bool, string, string>? payCallBack)
    {
        // An answer does not say which purchase it is for, so only one may be open.
        if (!IsOpen() || payDelayTimer is not null || payGoodsId is not null)
            return;

        Reporter.SendActionLog(ActionId.RequestPay, shopBeanId);
        // Blocks another purchase for 2 seconds even if the answer comes sooner. After that
        // payGoodsId still blocks until the answer.
        payDelayTimer = Schedules.AddTimer(PayLockSeconds, () => payDelayTimer = null);
        (payGoodsId, this.payCallBack) = (goodsId, payCallBack);
        // Comes last, so that the answer finds the goods id and the callback in place.
        Sdk.pay(goodsId, $"{TimeUtil.GetSecondTimeStamp()}", "", "");
    }

    public override void onPaySuccess(string payResult)
    {
        Log($"Pay Success goodsId={payGoodsId} {LogMask.Answer(payResult)}");
        // Only "data" is reported, or "" without it, while the callback gets the whole message.
        EndPurchase(true, payResult, JsonText.ParseObject(payResult).At("data")?.ToJsonString() ?? "");
    }

    public override void onPayFailed(string payResult)
    {
        Log($"Pay fail goodsId={payGoodsId} {LogMask.Answer(payResult)}");
        // A "code" of 12 gives "failcode=12"; without one it is "failcode=".
        EndPurchase(false, payResult, $"failcode={JsonText.ParseObject(payResult).TextAt("code")}");
        OpenFailNotice(payResult);
    }

    public override void onPayCancel()
    {
        Log($"Pay cancel goodsId={payGoodsId}");
        EndPurchase(false, "", "cancel");
    }

    public override void onSkuSuccess(string skuDetail)
    {
        Log($"Sku Success={skuDetail}");
        // Products the store no longer lists must go. A failed load does not come here and keeps
        // the earlier prices.
        ShopDataDict.Clear();
        foreach (JsonNode? record in JsonText.ParseObject(skuDetail).At("data") as JsonArray ?? [])
        {
            // Skips a record that is unreadable or has no id. Of two with the same id the later
            // one stays.
            if (ReadProduct(record) is { productId: { } id } product)
                ShopDataDict[id] = product;
        }

        Take(ref goodsCallBack)?.Invoke(true);
    }

    public override void onSkuFailed(string msg)
    {
        Log($"Sku fail={msg}");
        Take(ref goodsCallBack)?.Invoke(false);
        OpenFailNotice(msg);
    }

    private static ShopData? ReadProduct(JsonNode? record)
    {
        // Caught for each record, so that one bad record does not cost the others.
        try
        {
            return record.Deserialize<ShopData>(ProductFormat);
        }
        catch (JsonException fault)
        {
            LogUtil.LogError($"[LoginPay] unreadable product \"{record.TextAt("productId")}\": {fault.Message}");
            return null;
        }
    }

    private void EndPurchase(bool isPaid, string message, string report)
    {
        string goodsId = payGoodsId ?? "";
        // Cleared before the callback runs, since an id left behind by a callback that throws
        // would block Pay from then on.
        payGoodsId = null;
        Reporter.SendActionLog(ActionId.PayResult, report);
        Take(ref payCallBack)?.Invoke(isPaid, goodsId, message);
    }
}
