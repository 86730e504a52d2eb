namespace Economy;

/// <summary>Owns the player record: reads and saves it, and holds every rule by which the player pays and is paid.</summary>
public sealed partial class UserModule : IKeyedModule
{
    private const int CannotSaveText = 960;
    private const int SavesAgainText = 961;
    private const int KeptAsideText = 962;

    private User? user;
    private bool isReady;

    /// <summary>Whether the player has last been told that saving fails.</summary>
    private bool isToldFailing;

    public bool HasUser => user is not null;

    /// <summary>There is a record from <see cref="EventType.UserReady"/> on; before that, ask <see cref="HasUser"/>.</summary>
    public User GetUser() => user ?? throw new InvalidOperationException("The player record has not been loaded yet.");

    public bool IsUserReady() => isReady;

    /// <summary>The record could not be written the last time, so what the player has done since may be lost.</summary>
    public bool IsSaveFailing { get; private set; }

    public LevelData? GetLevelData(int level, bool create = false) => GetUser().GetLevelData(level, create);

    public ModuleKey GetModuleKey() => ModuleKey.User;

    public void Init()
    {
        user = ResManager.LoadLocalFile<User>(Global.USER_SAVE_PATH, true);
        if (ResManager.KeptAsideAs(Global.USER_SAVE_PATH) is { } kept)
            Alert.OpenYesPanel(LanUtil.GetLanStr(KeptAsideText, kept));

        // What stands there unread is not saved over, so the player plays on without saves until a save can move it aside.
        IsSaveFailing = ResManager.IsHeld(Global.USER_SAVE_PATH);
        TellHowSavingGoes();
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
        Write(text);
    }

    // The one place where the record goes to disk. The player hears once that saving fails, and once that it works again.
    private void Write(string text)
    {
        IsSaveFailing = !ResManager.SaveLocalFile(Global.USER_SAVE_PATH, text, false);
        TellHowSavingGoes();
    }

    private void TellHowSavingGoes()
    {
        // A notice that is up already would keep this one from opening, so a later save tells instead.
        if (IsSaveFailing == isToldFailing || UIManager.IsOpen<AlertSurePanel>())
            return;

        isToldFailing = IsSaveFailing;
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ResManager.LocalDataPath));
        Alert.OpenYesPanel(LanUtil.GetLanStr(IsSaveFailing ? CannotSaveText : SavesAgainText, folder));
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
