namespace Presentation;

/// <summary>Spawns effects by name, from the object pool where it can.</summary>
public sealed partial class EffectManager : Component
{
    private const int ReadyEntries = 10;

    /// <summary>Effects that fill the pool while the loading screen is up.</summary>
    public List<PreloadEntry> preloadEffects = [];

    private readonly CachePool<EffectEntry> cachePool = new(ReadyEntries, null);

    /// <summary>For each name, the newest instance that stays until it is returned.</summary>
    private readonly Dictionary<string, SceneObject> playingEffectDict = [];

    private int loadCount;

    public static EffectManager Instance { get; private set; } = null!;

    /// <param name="pos">Under the parent, or in the world when the request gets none.</param>
    public EffectEntry CreateEffect(string effectName, Vector2 pos = default) => cachePool.Get().For(effectName, pos);

    public void ReturnEffect(SceneObject? effectObj) => ResManager.Instance.ReturnObject(effectObj.OrNone());

    public void ReturnEffect(string effectName)
    {
        if (playingEffectDict.Remove(effectName, out SceneObject? playing))
            ReturnEffect(playing);
    }

    public void ReturnEntry(EffectEntry entry) => cachePool.ReturnObj(entry);

    public bool OnPreload() => loadCount == 0 && preloadEffects.Count == 0;

    /// <summary>Keeps a parked instance from being returned by name while its next user shows it.</summary>
    internal void Forget(string effectName, SceneObject instance)
    {
        if (playingEffectDict.GetValueOrDefault(effectName) == instance)
            playingEffectDict.Remove(effectName);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;

        Instance = this;
        Object.SurvivesSceneLoads = true;
        LoginModule.LoadFuncs.Add(OnPreload);
        Events.AddListener(EventType.StartLoading, OnStartLoading);
    }

    private void OnStartLoading(object? payload)
    {
        foreach (PreloadEntry entry in Enumerable.Reverse(preloadEffects))
        {
            loadCount += entry.count;
            for (int i = 0; i < entry.count; i++)
                CreateEffect(entry.effectName).OnLoadComplete(_ => loadCount--).OnLoadFailed(() => loadCount--).Load();
        }

        preloadEffects.Clear();
    }
}

public sealed record PreloadEntry(string effectName, int count = 1);
