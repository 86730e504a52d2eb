namespace Core;

/// <summary>Takes the game from its first frame to the moment when every module exists, and has them save at the end.</summary>
public sealed class GameInit : Component
{
    /// <summary>The addresses of the templates to instantiate when loading starts.</summary>
    public List<string> PreloadTemplates = [];

    private int PreloadedCount;
    private bool loginFinish;

    /// <summary>The language of the texts for a device's language tag, such as "zh-Hant-HK".</summary>
    public static LanguageType LanguageFor(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.TW,
        ["zh", ..] => LanguageType.CN,
        _ => LanguageType.EN,
    };

    protected override void OnCreated()
    {
        Object.SurvivesSceneLoads = true;
        App.Paused += Modules.Instance.Save;
        App.Quitting += Modules.Instance.Save;
        LogUtil.Init(LogEnableType.Debug);
        LoadGameSetting();
        StartRoutine(Init());
    }

    private static void LoadGameSetting() => DataManager.Instance.LoadSetting();

    private static void InitLanguage() => LanUtil.LanType =
        DataManager.Setting.Language is LanguageType.None ? LanguageFor(App.SystemLanguage) : DataManager.Setting.Language;

    private IEnumerable<Wait> Init()
    {
        yield return Wait.Until(() => DataManager.Setting is not null);
        InitLanguage();
        LoginPaySDKManager.Instance.loginCallBack = OnSDKLogin;
        LoginPaySDKManager.Instance.Init();

        yield return Wait.For(ResUpdateManager.Instance.UpdateResource());
        if (DataManager.Setting.HotFix)
            yield return Wait.For(ResUpdateManager.Instance.LoadPatchBytes());

        // The update may have brought new settings.
        UIManager.OpenPanel<LoadingPanel>();
        LoadGameSetting();
        DataManager.Instance.Load(true);
        yield return Wait.Until(() => DataManager.Instance.IsLoaded() && App.Failure is null);

        LoginModule.LoadFuncs.Add(Preload);
        Events.AddListener(EventType.StartLoading, OnStartLoading);
        Events.Dispatch(EventType.ConfigLoaded);
        yield return Wait.Until(() => loginFinish);

        Modules.Instance.Init();
        Events.Dispatch(EventType.GameInited);
    }

    // The game is played without an account too.
    private void OnSDKLogin(bool success, string message) => loginFinish = true;

    private bool Preload() => PreloadedCount == PreloadTemplates.Count;

    private void OnStartLoading(object? payload)
    {
        Events.RemoveListener(EventType.StartLoading, OnStartLoading);
        foreach (string address in PreloadTemplates)
        {
            ResManager.Instance.InstantiateTemplateAsync(address, _ =>
            {
                PreloadedCount++;
                if (Preload())
                    Events.Dispatch(EventType.PreloadFinish);
            });
        }
    }
}
