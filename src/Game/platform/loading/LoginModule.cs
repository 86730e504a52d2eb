namespace Platform;

/// <summary>The loading gate: holds the loading screen until the game can be shown, and opens the first screen.</summary>
public sealed class LoginModule : IKeyedModule
{
    private const float PollSeconds = 0.2f;

    private Timer? loadTimer;
    private bool isNewUser;

    /// <summary>The readiness checks. All are asked, and the last one decides.</summary>
    public static List<Func<bool>> LoadFuncs { get; } = [];

    /// <summary>Before this, the checks that matter have not been added and the gate's answer means nothing.</summary>
    public static bool HasStarted { get; private set; }

    public static bool IsAllLoaded() => LoadFuncs.Aggregate(false, (_, isReady) => isReady());

    public bool IsLoading() => loadTimer is not null;

    public ModuleKey GetModuleKey() => ModuleKey.Login;

    public void Init() => Events.AddListener(EventType.UserReady, OnUserReady);

    public void AfterInit()
    {
        LoadFuncs.Add(LoadResource);
        PreLoad();
    }

    public void PreLoad()
    {
        if (IsLoading())
            return;

        HasStarted = true;
        Events.Dispatch(EventType.StartLoading);
        Schedules.Poll(ref loadTimer, PollSeconds, CheckGate);
    }

    private bool LoadResource() => Modules.Instance.UserModule.HasUser
        && (isNewUser ? UIManager.GetPanel<OpenCartoonPanel>() is not null : Chapters.INST?.Chapter is not null);

    private void CheckGate()
    {
        if (!IsAllLoaded())
            return;

        Schedules.CancelTimer(ref loadTimer);
        Events.Dispatch(EventType.LoadingFinish);
    }

    private void OnUserReady(object? payload)
    {
        isNewUser = Modules.Instance.UserModule.GetUser().FirstLogin;
        if (isNewUser)
            OpenCartoonPanel.Open();
        else
            UIManager.OpenPanel<MainPanel>();

        if (DataManager.Setting.RunType != RunType.Release)
            UIManager.OpenPanel<GMPanel>();
    }
}
