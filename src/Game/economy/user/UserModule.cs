namespace Economy;

/// <summary>Owns the player record: reads and saves it, and holds every rule by which the player pays and is paid.</summary>
public sealed partial class UserModule : IKeyedModule
{
    private User? user;
    private bool isReady;

    public bool HasUser => user is not null;

    /// <summary>There is a record from <see cref="EventType.UserReady"/> on; before that, ask <see cref="HasUser"/>.</summary>
    public User GetUser() => user ?? throw new InvalidOperationException("The player record has not been loaded yet.");

    public bool IsUserReady() => isReady;

    public LevelData? GetLevelData(int level, bool create = false) => GetUser().GetLevelData(level, create);

    public ModuleKey GetModuleKey() => ModuleKey.User;

    public void Init()
    {
        user = ResManager.LoadLocalFile<User>(Global.USER_SAVE_PATH, true);
        if (user is not { DownLoadedUser: true } && LoginPaySDKManager.Instance.IsBind())
            DownLoadUserData();
        else
            CreateUser();

        Events.AddListener(EventType.ShowBallFinish, OnShowBallFinish);
        Events.AddListener(EventType.StepFinish, OnStepFinish);
        Events.AddListener(EventType.RemoveBall, _ => CheckShotsSoon());
        Events.AddListener(EventType.StartEffectFinish, _ => CheckShotsSoon());
        Events.AddListener(EventType.ExitLevel, OnExitLevel);
        Events.AddListener(EventType.EnterMain, OnEnterMain);
        Events.AddListener(EventType.LoadingToMain, _ => ReceiveCompensation());
    }

    public void AfterInit()
    {
        OnUserReady();
        LoginModule.LoadFuncs.Add(IsUserReady);
    }

    /// <summary>Counts whatever is still on its way to the wallet as landed: the player has been shown it as theirs.</summary>
    public void Save()
    {
        if (user is null)
            return;

        string text = RecordText();
        if (LoginPaySDKManager.Instance.IsBind())
            UpLoadUserData(text);
        ResManager.SaveLocalFile(Global.USER_SAVE_PATH, text, false);
    }

    private void CreateUser()
    {
        if (user is not null)
            return;

        long now = TimeUtil.GetMilliTimeStamp();
        User created = user = new()
        {
            Uid = Guid.NewGuid().ToString(),
            CurSelectLevel = 1,
            CreateTime = now,
            LastLoginTime = now,
            FirstLogin = true,
            ABType = ABType.ShootLength,
        };
        AddCurrency(CurrencyType.Money, Global.Instance.InitialMoney, Reason.Initial);
        GetABInfoFromServer(() =>
        {
            Reporter.SendCreateUserLog(created);
            created.Reported = true;
        });
    }

    private void OnUserReady()
    {
        if (isReady || IsConsultingCloud)
            return;

        if (user is null)
        {
            LogUtil.LogError("user not ready!");
            return;
        }

        user.LastLoginTime = TimeUtil.GetMilliTimeStamp();
        isReady = true;
        Reporter.SendActionLog(ActionId.Login, Reason.None);
        Reporter.SendLoginLog();
        Events.Dispatch(EventType.UserReady);
        user.FirstLogin = false;
        if (!user.IsReceivedBox)
            CheckRewardBox(login: true);

        // The first copy of the record pays for the reflection behind writing and reading it, which would make the frame of the
        // first result late; the loading screen pays instead.
        ResManager.DeserilizeDecrypt<User>(ResManager.SerilizeEncrypt(user));
    }

    private static T Table<T>() where T : class, IBaseDataContainer, new() => DataManager.Instance.GetContainer<T>();
}
