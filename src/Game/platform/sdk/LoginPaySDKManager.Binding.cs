/*
 * Links the player's account to a channel and unlinks it. Bind and UnBind store the caller's
 * callback and ask the SDK, which answers later through one of the success, failure or cancel
 * methods. A stored callback also marks its request as pending, so each kind has one at a time.
 */
using System.Text.Json.Nodes;

namespace Platform;

public sealed partial class LoginPaySDKManager
{
    private Action<bool, string>? bindCallBack;
    private Action<bool, string>? unBindCallBack;

    public bool IsBind() => UsesTestAccount || Sdk.isBindFacebook() || Sdk.isBindGoogle();

    public void Bind(string channel, Action<bool, string>? callBack)
    {
        // The request is dropped without calling callBack.
        if (!IsOpen() || bindCallBack is not null)
            return;

        bindCallBack = callBack;
        Sdk.bind(channel);
    }

    public void UnBind(string channel, Action<bool, string>? unBindCallBack)
    {
        // The parameter hides the field, so "this." is needed to test the pending one.
        if (!IsOpen() || this.unBindCallBack is not null)
            return;

        this.unBindCallBack = unBindCallBack;
        Sdk.unbind(channel);
    }

    public override void onBindSuccess(string msg)
    {
        Log($"bind success={LogMask.Answer(msg)}");
        Action<bool, string>? callBack = Take(ref bindCallBack);
        JsonNode? data = JsonText.ParseObject(msg).At("data");
        // A missing or empty list gives none, and the name below becomes "".
        JsonNode? binding = (data.At("bind_infos") as JsonArray)?.FirstOrDefault();
        // The user module learns of the binding first, so the callback finds it up to date.
        Modules.Instance.UserModule.OnBind(binding.TextAt("name"), data.TextAt("account_id"));
        callBack?.Invoke(true, msg);
    }

    public override void onBindFailed(string msg)
    {
        Log($"bind fail={LogMask.Answer(msg)}");
        Take(ref bindCallBack)?.Invoke(false, msg);
    }

    public override void onBindCancel()
    {
        Log("bind cancel");
        // Drops the callback uncalled, which lets the next Bind through.
        bindCallBack = null;
    }

    public override void unBindSuccess(string msg)
    {
        Log($"unbind success={LogMask.Answer(msg)}");
        Take(ref unBindCallBack)?.Invoke(true, msg);
    }

    public override void unBindFailed(string msg)
    {
        Log($"unbind fail={LogMask.Answer(msg)}");
        Take(ref unBindCallBack)?.Invoke(false, msg);
        OpenFailNotice(msg);
    }

    public override void unBindCancel()
    {
        Log("unbind cancel");
        unBindCallBack = null;
    }
}
