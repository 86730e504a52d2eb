/*
 * Turns typed operations into plug-in calls, each a method name with string arguments. Commands
 * end in Call and queries in Ask, and a subclass decides where those two lead. From the facade a
 * call passes through PelliwinSDK, PelliwinSDKImp and PelliwinAndroidBridge unchanged, and the
 * bridge hands it to the host activity or drops it. Commands return nothing here; setListener
 * gives the plug-in the name of the object that is to hear from it.
 */
using System.Globalization;

namespace pelliwinsdk;

/// <summary>
/// Every operation of the publisher's SDK as the plug-in call it stands for. The facade, the middle layer and the bridge all
/// offer these, and differ only in whom they pass the call to.
/// </summary>
public abstract class PelliwinOperations
{
    public void setListener(PelliwinSDKListener? listener)
    {
        // A null listener cannot clear an earlier one: the method returns before anything reaches
        // the plug-in.
        if (listener is null)
        {
            Log.Error("set PelliwinSDKListener error, listener is null");
            return;
        }

        // Only the object's name crosses to the plug-in, so a rename after this point is not
        // passed on.
        Log.Info(listener.Object.Name);
        // The bridge is asked directly because Call would drop the name silently without an
        // activity; this way the loss is logged.
        if (PelliwinAndroidBridge.getInstance().HasActivity)
            Call("setListenerObjectName", listener.Object.Name);
        else
            Log.Error("setListener error, current activity is null");
    }

    /// <summary>
    /// The flag travels as "1" for true and "2" for false, so "0" is never sent.
    /// </summary>
    public void setDebug(bool isDebug) => Call("requestDebug", isDebug ? "1" : "2");

    /// <summary>
    /// Makes two plug-in calls, the operation on its own first and then the app id with the
    /// channel.
    /// </summary>
    public void init(string platAppId, string platChannel, string operation)
    {
        Call("requestABServer", operation);
        Call("requestInit", platAppId, platChannel);
    }

    public void login(string channel) => Call("requestLogin", channel);

    public void bind(string channel) => Call("requestBind", channel);

    public void unbind(string channel) => Call("requestUnBind", channel);

    /// <summary>
    /// False means either that the plug-in said so or that there was no activity to ask.
    /// </summary>
    public bool isBindFacebook() => Ask<bool>("requestIsBindFaceBook");

    public bool isBindGoogle() => Ask<bool>("requestIsBindGoogle");

    /// <summary>
    /// The plug-in receives bare strings by position. Swapping two of them still compiles, so keep
    /// the order here equal to the one the plug-in expects; the same goes for the longer calls
    /// below.
    /// </summary>
    public void pay(string goodsId, string cpOrderId, string serverId, string roleId) =>
        Call("requestPay", goodsId, cpOrderId, serverId, roleId);

    public void loadAllSkuDetails(string ids) => Call("requestSkuDetails", ids);

    public bool isReady(string adunitID) => Ask<bool>("isReady", adunitID);

    public void showAd(string adunitID) => Call("showAd", adunitID);

    public void enterGame(string channel) => Call("enterGame", channel);

    public void verifyAccount(string channel) => Call("verifyAccount", channel);

    public void loginNewAccount() => Call("requestLoginNewAccount");

    public void showToast(string msg) => Call("showMsg", msg);

    public void getFireBaseToken() => Call("getFireBaseToken");

    public void buildRole(
        string gameId, string gaid, string uuid, string language, string name, string country, string appversion,
        string ab_type, string ab_value, string channel, string platform) =>
        Call("buildRole", gameId, gaid, uuid, language, name, country, appversion, ab_type, ab_value, channel, platform);

    public void onLineTime(string app_version, string value, string pkg_version, string player_id, string game_id) =>
        Call("onLineTime", app_version, value, pkg_version, player_id, game_id);

    public void userActionLog(string gameId, string playerId, string uuid, string extend, string action_id) =>
        Call("userActionLog", gameId, playerId, uuid, extend, action_id);

    public void resChange(
        string gameId, string playerId, string uuid, string change_amount, string id, string new_amount, string reason,
        string extend) =>
        Call("resChange", gameId, playerId, uuid, change_amount, id, new_amount, reason, extend);

    public void eventLogin(string gameId, string name, string uid, string language, string country, string app_version) =>
        Call("eventLogin", gameId, name, uid, language, country, app_version);

    public void trackEvent(string eventInfo) => Call("trackEvent", eventInfo);

    /// <summary>
    /// Shares the plug-in name "trackEvent" with the overload above; only the argument count, three
    /// against one, tells them apart.
    /// </summary>
    public void trackEvent(string eventName, string eventKey, string eventValue) =>
        Call("trackEvent", eventName, eventKey, eventValue);

    public void initData(string ta_app_id) => Call("initData", ta_app_id);

    /// <summary>
    /// Goes out as "buy", with the three numbers turned to text: a price of 4.99 and a count of 2
    /// become "4.99" and "2".
    /// </summary>
    public void shopping(
        string goodId, string goodName, double goodPrice, int num, string cost_currency_type, long left_currency_type) =>
        Call("buy", goodId, goodName, Digits(goodPrice), Digits(num), cost_currency_type, Digits(left_currency_type));

    public void purchase(
        string orderId, double order_money_amount, string entrance, string bundleId, string itemId, string itemName,
        string order_complete_time, int order_lose_efficacy) => Call(
        "purchase", orderId, Digits(order_money_amount), entrance, bundleId, itemId, itemName, order_complete_time,
        Digits(order_lose_efficacy));

    /// <summary>
    /// All twelve values are already text and are passed on as given, without a check for null or
    /// empty.
    /// </summary>
    public void setEventProperties(
        string roleName, string fighting, string level, string role_exp, string max_stage_level, string mapId,
        string coins_amount, string diamond_amount, string vip_level, string guild_id, string guild_name, string guild_level) =>
        Call(
            "setEventProperties", roleName, fighting, level, role_exp, max_stage_level, mapId, coins_amount, diamond_amount,
            vip_level, guild_id, guild_name, guild_level);

    /// <summary>
    /// Sent as "login", which is a different plug-in method from the "requestLogin" behind login.
    /// </summary>
    public void setRoleId(string roleId) => Call("login", roleId);

    public void setAccount(string account) => Call("setAccount", account);

    public void createAccount() => Call("createAccount");

    public void appLogin() => Call("appLogin");

    public void quitAccount() => Call("quitAccount");

    /// <summary>
    /// A second spelling of logout; both end in the one call "requestLogout".
    /// </summary>
    public void logOut() => logout();

    public void logout() => Call("requestLogout");

    public void tracks(string eventInfo) => Call("tracking", eventInfo);

    public void setUserInfo(string userinfo) => Call("user_set", userinfo);

    public void setOnceUserInfo(string userinfo) => Call("user_setOnce", userinfo);

    public void exit() => Call("requestExit");

    /// <summary>
    /// Null when there is no activity, as for the other text queries.
    /// </summary>
    public string? userId() => Ask<string>("getUserId");

    public string? getDeviceId() => Ask<string>("getDeviceID");

    public void callSDKShare(string imgUrl) => Call("requestCallSDKShare", imgUrl);

    public string? channelName() => Ask<string>("getChannelName");

    public string? channelVersion() => Ask<string>("getChannelVersion");

    /// <summary>
    /// Without an activity this is 0, which a caller cannot tell from a 0 that the plug-in
    /// answered.
    /// </summary>
    public int channelType() => Ask<int>("getChannelType");

    public string? SDKVersion() => Ask<string>("getSDKVersion");

    public void setPackName(string packName) => Call("setPackageName", packName);

    /// <summary>
    /// The method name is matched as text beyond this class, so a misspelt one is not caught by the
    /// compiler.
    /// </summary>
    internal abstract void Call(string method, params string[] args);

    /// <summary>
    /// T is unconstrained, so for a value type T? is plain T: a missing answer is false or 0, and
    /// null only for reference types such as string.
    /// </summary>
    internal abstract T? Ask<T>(string method, params string[] args);

    /// <summary>
    /// The invariant culture keeps the decimal point on devices whose language writes a comma: 4.99
    /// gives "4.99", not "4,99".
    /// </summary>
    private static string Digits(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
