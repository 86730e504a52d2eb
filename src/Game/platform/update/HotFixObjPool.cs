namespace Platform;

/// <summary>The panel and component logic that a hot patch has supplied, by key. Empty without a patch.</summary>
public sealed class HotFixObjPool
{
    private readonly Dictionary<string, IBasePanel> panelDict = [];
    private readonly Dictionary<string, ICompBehavior> compDict = [];

    private HotFixObjPool()
    {
        RegisterPanel();
        RegisterComp();
    }

    public static HotFixObjPool Instance => field ??= new();

    public void AddPanel(IBasePanel logic) => panelDict[logic.GetKey()] = logic;

    public void AddComp(ICompBehavior logic) => compDict[logic.GetKey()] = logic;

    /// <param name="create">Answers a fresh copy instead of the registered logic itself.</param>
    public IBasePanel? GetPanel(string key, bool create) => create ? Find(panelDict, key)?.Clone() : Find(panelDict, key);

    public ICompBehavior? GetComp(string key, bool create) => create ? Find(compDict, key)?.Clone() : Find(compDict, key);

    private static T? Find<T>(Dictionary<string, T> registry, string key) where T : class
    {
        if (!registry.TryGetValue(key, out T? logic))
            LogUtil.LogError($"can't find {typeof(T).Name} {key}");
        return logic;
    }

    private void RegisterPanel() => PatchBridge.Call("HotFixObjPool.RegisterPanel", this);

    private void RegisterComp() => PatchBridge.Call("HotFixObjPool.RegisterComp", this);
}
