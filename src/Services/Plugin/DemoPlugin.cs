/*
 * Matches the game's calls by method name and arguments. Call starts a handler whose answer goes
 * through Send or Fail to Post, which queues it for the listener object; Ask returns its value
 * directly. The listener's name must be set first, because Post drops answers without one. Bind,
 * Sell and ShowVideo share isSheetOpen: TakeSheet sets it, and the sheet's callback clears it
 * before answering.
 */
using System.Text.Json.Nodes;

namespace Services;

/// <summary>
/// Stands in for the publisher's plug-in with a demo account, a store that charges nothing and a video of our own. It answers
/// every request exactly once, in a later step, and shows one sheet at a time.
/// </summary>
internal sealed partial class DemoPlugin(string accountPath) : IHostActivity
{
    private string? listenerName;
    private bool logsCalls;
    /// <summary>
    /// Also makes "isReady" false, so no video is offered while a sheet is up.
    /// </summary>
    private bool isSheetOpen;

    public void Call(string method, params string[] args)
    {
        if (logsCalls)
            Log.Info($"[Plugin] {method}");

        // A list pattern also fixes the argument count: "requestPay" needs four, of which the last
        // two are ignored. A call that fits no case does nothing.
        switch (method, args)
        {
            case ("setListenerObjectName", [var name]):
                listenerName = name;
                break;
            case ("requestDebug", [var level]):
                logsCalls = level == "1";
                break;
            case ("requestInit", _):
                Send("onInitSuccess");
                break;
            case ("requestLogin", _):
                LogIn(account ?? DemoAccount.Create());
                break;
            case ("requestLoginNewAccount", _):
                LogIn(DemoAccount.Create());
                break;
            case ("requestBind", [var channel]):
                Bind(channel);
                break;
            case ("requestUnBind", [var channel]):
                Unbind(channel);
                break;
            case ("requestSkuDetails", [var ids]):
                Send("onPellSkuSuccess", DemoProduct.Describe(ids));
                break;
            case ("requestPay", [var goodsId, var orderId, _, _]):
                Sell(goodsId, orderId);
                break;
            case ("showAd", [var slot]):
                ShowVideo(slot);
                break;
            case ("getFireBaseToken", _):
                Send("fireBaseToken");
                break;
            case ("requestCallSDKShare", _):
                Send("onShareResult");
                break;
            case ("requestExit", _):
                Send("onExitSuccess");
                break;
        }
    }

    public T? Ask<T>(string method, params string[] args)
    {
        // Typed as object so that one switch can yield both bool and string.
        object? answer = (method, args) switch
        {
            ("requestIsBindFaceBook", _) => IsBound(PelliwinSDK.FACEBOOK),
            ("requestIsBindGoogle", _) => IsBound(PelliwinSDK.GOOGLE),
            ("isReady", [RewardedVideoConnector.RewardVideoId or RewardedVideoConnector.InterstitialId]) => !isSheetOpen,
            ("getUserId", _) => account?.Id,
            ("getDeviceID", _) => DeviceInfo.Id,
            ("getChannelName", _) => "demo",
            ("getChannelVersion" or "getSDKVersion", _) => "1.0",
            _ => null,
        };
        // A null or an answer of another type becomes the default of T: an unknown method gives
        // false for bool and null for string.
        return answer is T typed ? typed : default;
    }

    private void Sell(string goodsId, string orderId)
    {
        const string Failed = "onPellPayFailed";
        // Checked before the sheet is taken, so an unknown id fails with 802 even while another
        // sheet is open.
        if (DemoProduct.Find(goodsId) is not { } product)
        {
            Fail(Failed, PluginFailure.UnknownProduct);
            return;
        }

        if (!TakeSheet(() => Fail(Failed, PluginFailure.Busy)))
            return;

        PaySheet.Show(product, isBought =>
        {
            isSheetOpen = false;
            if (isBought)
                Send("onPellPaySuccess", new JsonObject { ["productId"] = goodsId, ["cpOrderId"] = orderId, ["demo"] = true });
            else
                Send("onPellPayCancel");
        });
    }

    private void ShowVideo(string slot)
    {
        if (!TakeSheet(() => Report(PelliwinSDK.PLAY_FAILED)))
            return;

        if (Catalog.Get<VideoClip>(VideoSheet.ClipAddress) is not { } clip)
        {
            // No sheet will appear whose callback could clear the flag, so it is released here;
            // otherwise later requests would be refused as busy.
            isSheetOpen = false;
            Report(PelliwinSDK.PLAY_FAILED);
            return;
        }

        Report(PelliwinSDK.PLAY_SUCCESS);
        VideoSheet.Show(clip, isWatchedOut =>
        {
            isSheetOpen = false;
            if (isWatchedOut)
            {
                // A clip watched to its end reports reward, end and close in this order; a skipped
                // one reports only close.
                Report(RewardedVideoConnector.PLAY_USER_REWARD);
                Report(PelliwinSDK.PLAY_END);
            }

            Report(PelliwinSDK.PLAY_CLOSE);
        });

        void Report(string state) =>
            Send("onRewardPlayStateChanged", new JsonObject { ["state"] = state, ["gameSlotId"] = slot });
    }

    /// <summary>
    /// Returning true obliges the caller to clear isSheetOpen on every way out. When a sheet is
    /// already open, refuse sends the caller's own failure message and the flag stays with its
    /// present holder.
    /// </summary>
    private bool TakeSheet(Action refuse)
    {
        if (!isSheetOpen)
            return isSheetOpen = true;

        refuse();
        return false;
    }

    private void Send(string receiver, JsonNode? data = null) => Post(receiver, new() { ["code"] = 0, ["data"] = data });

    /// <summary>
    /// NotBound, for example, is sent as code 804 with the message "NotBound"; code 0 is kept for
    /// success.
    /// </summary>
    private void Fail(string receiver, PluginFailure failure) =>
        Post(receiver, new() { ["code"] = (int)failure, ["message"] = $"{failure}" });

    private void Post(string receiver, JsonObject payload)
    {
        // The name is fixed now, but the object is looked up when the mailbox runs the action; if
        // it is gone by then, the answer is dropped.
        if (listenerName is { } name)
            Mailbox.Post(() => Scene.Find(name)?.Get<PelliwinSDKListener>()?.Receive(receiver, payload.ToJsonString()));
    }
}
