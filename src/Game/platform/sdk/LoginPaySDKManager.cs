/*
 * Starts the publisher's SDK, logs the player in and holds the one instance that receives its
 * answers. Init registers this object as listener, onInitSuccess goes straight on to Login, and
 * the login's outcome reaches whoever set loginCallBack, which has to be done before Init. A
 * failed start is passed on as a failed login, so the waiting code needs to handle only one kind
 * of answer. The inited flag gates login, bindings and store through IsOpen. Failures that carry a
 * message also open a notice.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform;

/// <summary>The game's one client of the publisher's SDK: the login, bindings and the store.</summary>
public sealed partial class LoginPaySDKManager : PelliwinSDKListener
{
    private const int TextIdsPerFailureCode = 1000;

    /// <summary>Counts the player as bound to the settings' test account. A release ignores it.</summary>
    public bool IsTestBind;

    public Action<bool, string>? loginCallBack;

    private bool inited;

    public static LoginPaySDKManager Instance { get; private set; } = null!;

    /// <summary>None until a login or a binding has named the account.</summary>
    public string? accountId
    {
        // The test id is looked up on each read and not stored, so it no longer shows once
        // IsTestBind is off.
        get => field ?? (UsesTestAccount ? DataManager.Setting.TestAccountId : null);
        set;
    }

    private static PelliwinSDK Sdk => PelliwinSDK.getInstance();

    private static bool IsRelease => DataManager.Setting.RunType == RunType.Release;

    /// <summary>
    /// Google wins when both accounts are bound; with neither, the login uses the tourist channel.
    /// </summary>
    private static string LoginChannel =>
        Sdk.isBindGoogle() ? PelliwinSDK.GOOGLE : Sdk.isBindFacebook() ? PelliwinSDK.FACEBOOK : PelliwinSDK.TOURIST;

    private bool UsesTestAccount => IsTestBind && !IsRelease;

    public static void Log(string text) => LogUtil.Log($"[LoginPay] {text}");

    public void Init()
    {
        if (!CanInit())
        {
            // The empty message answers the waiting login without opening a notice.
            onLoginFailed("");
            inited = false;
            return;
        }

        GameSetting setting = DataManager.Setting;
        Sdk.setDebug(!IsRelease);
        // Set before init, so that a listener is there for the answer.
        Sdk.setListener(this);
        Sdk.init(setting.PelliwinAppId, setting.PelliwinChannel, IsRelease ? PelliwinSDK.FORMAL : PelliwinSDK.BETA);

        // With no plug-in no answer will ever come, and start-up waits for one.
        if (!PelliwinAndroidBridge.getInstance().HasActivity)
            onInitFailed();
    }

    public bool CanInit() => DataManager.Setting.RunType != RunType.Debug;

    public bool IsOpen()
    {
        bool isOpen = CanInit() && inited;
        if (!isOpen)
            Log("not open");
        return isOpen;
    }

    public void Login()
    {
        // A closed SDK would give no answer, so the caller is told of the failure at once.
        if (IsOpen())
            Sdk.login(LoginChannel);
        else
            loginCallBack?.Invoke(false, "");
    }

    public void OpenFailNotice(string? msg)
    {
        // Cancelled and skipped logins pass "" and so show nothing.
        if (!string.IsNullOrEmpty(msg))
            StartRoutine(ShowFailure(msg));
    }

    public override void onInitSuccess()
    {
        Log("Init Success");
        // Must be set before Login, which checks it through IsOpen.
        inited = true;
        Login();
    }

    public override void onInitFailed()
    {
        Log("Init Failed");
        inited = false;
        onLoginFailed("");
    }

    public override void onLoginSuccess(string msg)
    {
        Log($"login Success={LogMask.Answer(msg)}");
        // A missing or empty id leaves the known account as it is, and the login still counts as a
        // success.
        if (JsonText.ParseObject(msg).TextAt("data.account_id") is { Length: > 0 } id)
            accountId = id;
        Take(ref loginCallBack)?.Invoke(true, msg);
    }

    public override void onLoginFailed(string errMsg)
    {
        Log($"login Fail={LogMask.Answer(errMsg)}");
        Take(ref loginCallBack)?.Invoke(false, errMsg);
        OpenFailNotice(errMsg);
    }

    public override void cancelLogin()
    {
        Log("login cancel");
        Take(ref loginCallBack)?.Invoke(false, "");
    }

    /// <summary>
    /// Listeners get none when the message is not an object or has no "data".
    /// </summary>
    public override void onRewardAdPlayStateChanged(string msg) =>
        Events.Dispatch(EventType.PlayADCallBack, JsonText.ParseObject(msg).At("data"));

    public override void onRewardAdLoadStateChanged(string msg)
    {
    }

    public override void fireBaseMsgToken(string msg)
    {
    }

    public override void verifyResult(string result)
    {
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            // A second instance goes before it adds a listener, so the prices are not loaded twice
            // for a chapter.
            Remove();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
        // Nobody waits for these prices, hence no callback.
        Events.AddListener(EventType.OnChapterLoaded, _ => LoadAllSkuDetails(null));
    }

    // Cleared before it is called, so that a callback which throws or asks again does not find itself still pending.
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    // A login can fail before the text table has been read.
    private static IEnumerable<Wait> ShowFailure(string msg)
    {
        yield return Wait.Until(DataManager.Instance.IsLoaded);

        Alert.OpenYesPanel(DescribeFailure(msg));
    }

    private static string DescribeFailure(string msg)
    {
        try
        {
            // A message without a "code" gives "", on which int.Parse throws, so the notice then
            // shows the parser's own message.
            int code = int.Parse(JsonNode.Parse(msg).TextAt("code"));
            // Code 12 looks up text 12000. The product is a long because code 3000000 gives
            // 3000000000, beyond an int; such a code, like a negative one, is shown as
            // "errorcode=3000000".
            long textId = (long)code * TextIdsPerFailureCode;
            string text = textId is >= 0 and <= int.MaxValue ? LanUtil.GetLanStr((int)textId, code) : "";
            return text.Length > 0 ? text : $"errorcode={code}";
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or ArgumentException)
        {
            LogUtil.LogError($"[LoginPay] unreadable failure message: {fault.Message}");
            return fault.Message;
        }
    }
}
