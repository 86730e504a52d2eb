/*
 * Routes each plug-in message to an abstract handler that a subclass fills in. Receive looks the
 * receiver's name up in a switch, which yields a delegate, and then calls that delegate once with
 * the payload. The names are the plug-in's own and often differ from the handler's, so both sides
 * of an arm matter when one is changed.
 */
namespace pelliwinsdk;

/// <summary>Takes the plug-in's messages, each a receiver's name and one text, and hands them to their handlers.</summary>
public abstract class PelliwinSDKListener : Component
{
    public void Receive(string receiver, string payload)
    {
        // Names match exactly, including case: "onPellLoginSuccess" reaches onLoginSuccess, while
        // "onLoginSuccess" only logs a warning. Arms written with a discarded parameter drop the
        // payload, since their handlers take none. The three names with an empty body are accepted
        // on purpose-built arms so that they do not fall through to the warning.
        Action<string> handler = receiver switch
        {
            "onInitSuccess" => _ => onInitSuccess(),
            "onInitFailed" => _ => onInitFailed(),
            "onPellLoginSuccess" => onLoginSuccess,
            "onPellLoginFailed" => onLoginFailed,
            "onPellCancelLogin" => _ => cancelLogin(),
            "onPellBindSuccess" => onBindSuccess,
            "onPellBindFailed" => onBindFailed,
            "onPellBindCancel" => _ => onBindCancel(),
            "unbindPellSuccess" => unBindSuccess,
            "unbindPellFailed" => unBindFailed,
            "onPellUnBindCancel" => _ => unBindCancel(),
            "onPellPaySuccess" => onPaySuccess,
            "onPellPayFailed" => onPayFailed,
            "onPellPayCancel" => _ => onPayCancel(),
            "onPellSkuSuccess" => onSkuSuccess,
            "onPellSkuFailed" => onSkuFailed,
            "fireBaseToken" => fireBaseMsgToken,
            "onRewardLoadStateChanged" => onRewardAdLoadStateChanged,
            "onRewardPlayStateChanged" => onRewardAdPlayStateChanged,
            "onExitSuccess" or "checkBindStatus" or "onShareResult" => _ => { }
            ,
            _ => _ => Log.Warning($"{Object} has no receiver \"{receiver}\""),
        };
        // The handler runs synchronously, and an exception from it goes on to the caller of
        // Receive.
        handler(payload);
    }

    public abstract void onInitSuccess();

    public abstract void onInitFailed();

    /// <summary>
    /// Gets the payload exactly as it came; parsing it is the subclass's work, as in the other
    /// handlers that take text.
    /// </summary>
    public abstract void onLoginSuccess(string msg);

    public abstract void onLoginFailed(string errMsg);

    public abstract void cancelLogin();

    public abstract void onBindSuccess(string msg);

    public abstract void onBindFailed(string msg);

    public abstract void onBindCancel();

    public abstract void unBindFailed(string msg);

    /// <summary>
    /// Reached by "unbindPellSuccess", whose word order differs from the "onPellUnBindCancel" that
    /// leads to unBindCancel.
    /// </summary>
    public abstract void unBindSuccess(string msg);

    public abstract void unBindCancel();

    public abstract void onPaySuccess(string payResult);

    public abstract void onPayFailed(string payResult);

    public abstract void onPayCancel();

    public abstract void onSkuSuccess(string skuDetail);

    public abstract void onSkuFailed(string msg);

    public abstract void fireBaseMsgToken(string msg);

    public abstract void onRewardAdLoadStateChanged(string msg);

    public abstract void onRewardAdPlayStateChanged(string msg);

    public abstract void verifyResult(string result);
}
