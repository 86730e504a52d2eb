namespace Core;

/// <summary>Switches scenes behind the loading screen. An ordinary run stays in its first scene.</summary>
public sealed class GameSceneManager : Component
{
    public const string LoginScene = "LoginScene";
    public const string GameScene = "GameScene";

    private const float PollSeconds = 0.1f;

    private Timer? preLoadTimer;

    public static GameSceneManager INST { get; private set; } = null!;

    /// <summary>A scene counts as loaded once all of these agree.</summary>
    public List<Func<bool>> LoadFuncs { get; } = [];

    /// <summary>The scene last asked for; empty in the first one.</summary>
    public string SceneName { get; private set; } = "";

    public SceneType SceneType { get; private set; } = SceneType.Login;

    public void ChangeToLogin() => LoadScene(LoginScene, SceneType.Login);

    public void ChangeToLevel() => LoadScene(GameScene, SceneType.Level);

    public void LoadScene(string sceneName, SceneType type)
    {
        (SceneName, SceneType) = (sceneName, type);
        UIManager.OpenPanel<LoadingPanel>();
        Events.Dispatch(EventType.SceneLoadBefore, type);
        ResManager.Instance.LoadScene(sceneName, _ => LogUtil.Log("--------------sceneLoaded"));
        Schedules.Poll(ref preLoadTimer, PollSeconds, CheckReadiness);
    }

    protected override void OnCreated()
    {
        if (INST is not null)
        {
            Object.Destroy();
            return;
        }

        INST = this;
        Object.SurvivesSceneLoads = true;
    }

    private void CheckReadiness()
    {
        if (!LoadFuncs.TrueForAll(isReady => isReady()))
            return;

        Schedules.CancelTimer(ref preLoadTimer);
        Events.Dispatch(EventType.SceneLoaded, SceneType);
    }
}
