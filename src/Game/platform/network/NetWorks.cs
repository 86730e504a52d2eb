namespace Core.NetWork;

/// <summary>Posts requests to the game server.</summary>
public sealed class NetWorks : Component
{
    private readonly CachePool<HttpResMessage> msgCache = new(0, null);

    public static NetWorks Instance { get; private set; } = null!;

    /// <summary>Calls back once, in a later step: with the answer, or with none when the exchange failed.</summary>
    /// <param name="url">A whole address to use in place of the game server's.</param>
    public static void SendPostHttp(HttpReqMessage msg, Action<HttpResMessage?>? callBack, string? url = null)
    {
        string address = string.IsNullOrEmpty(url) ? msg.AddressOn(DataManager.Setting.GameServerUrl) : url;
        LogUtil.Log($"url:{address},msg:{LogMask.Request(msg)}");
        HttpPost.Send(address, msg, outcome => Instance.Answer(msg, outcome, callBack));
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    private void Answer(HttpReqMessage request, HttpOutcome outcome, Action<HttpResMessage?>? callBack)
    {
        HttpResMessage response = msgCache.Get();
        if (outcome.Succeeded)
            response.SetData(outcome.Text);
        if (response.jsonToken is null)
            LogUtil.LogError($"Post Message fail={LogMask.Request(request)}");

        callBack?.Invoke(response.jsonToken is null ? null : response);
        msgCache.ReturnObj(response);
        LogUtil.Log($"result={outcome.LogText}");
    }
}
