namespace Core;

/// <summary>The game's front to the asset catalog, the pool of scene objects and the local files.</summary>
public sealed partial class ResManager : Component
{
    private PoolManager? _poolManager;

    public static ResManager Instance { get; private set; } = null!;

    /// <summary>When set, it replaces the label of every load that passes one, even an empty one.</summary>
    public ResourceLabel Label { get; set; }

    private PoolManager Pool => _poolManager ??= new(Object);

    /// <summary>Answers in a later step. A failure is logged with the address.</summary>
    /// <param name="failed">Gets the reason.</param>
    public void LoadTemplateAsync<T>(string name, Action<T> callback, string? loadLabel = null, Action<string>? failed = null)
        where T : class => Catalog.Load(name, callback, failed, LabelFor(loadLabel));

    /// <summary>Answers inside the call with a parked object of that name, else in a later step with a new one.</summary>
    public void InstantiateTemplateAsync(
        string name, Action<SceneObject>? callback, SceneObject? parent = null, string? loadLabel = null,
        Action<string>? failed = null)
    {
        if (GetObject(name) is not { } parked)
        {
            Instantiate(name, callback, parent, loadLabel, failed);
            return;
        }

        parked.SetParent(parent);
        callback?.Invoke(parked);
    }

    public void PreLoadTemplateAsync(string name, int count, SceneObject? parent = null, string? loadLabel = null)
    {
        for (int i = 0; i < count; i++)
            Instantiate(name, ReturnObject, parent, loadLabel, null);
    }

    public void LoadScene(string sceneName, Action<SceneInstance>? callback, Action<string>? failed = null) =>
        LoadTemplateAsync<Template>(sceneName, failed: failed, callback: scene =>
        {
            scene.OpenAsScene();
            callback?.Invoke(new(sceneName, [.. Scene.Roots.Where(root => !root.SurvivesSceneLoads)]));
        });

    public void ReleaseScene(SceneInstance scene, Action<SceneInstance>? callback)
    {
        foreach (SceneObject root in scene.Roots)
            Release(root);
        Mailbox.Post(() => callback?.Invoke(scene));
    }

    public SceneObject? GetObject(string name) => Pool.GetObject(name);

    public T? GetObject<T>(string name) where T : class => GetObject(name)?.Get<T>();

    public bool HasObject(string name) => Pool.HasObject(name);

    public void ReturnObject(SceneObject? obj)
    {
        if (obj.IsAlive())
            Pool.ReturnObject(obj);
    }

    public void ClearCache() => Pool.Clear();

    /// <summary>Destroys an instance, or lets go of an asset.</summary>
    public void Release(object? asset)
    {
        if (asset is SceneObject instance)
            instance.Destroy();
        else if (asset is not null)
            Catalog.Release(asset);
    }

    /// <summary>An asset is its own handle in our catalog.</summary>
    public void ReleaseHandle<T>(T handle) => Release(handle);

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;

        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    private void Instantiate(
        string name, Action<SceneObject>? callback, SceneObject? parent, string? loadLabel, Action<string>? failed) =>
        LoadTemplateAsync<Template>(name, loadLabel: loadLabel, failed: failed, callback: template =>
        {
            SceneObject instance;
            try
            {
                instance = template.Instantiate(parent);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, $"Template \"{name}\"");
                failed?.Invoke(fault.Message);
                return;
            }

            callback?.Invoke(instance);
        });

    private string? LabelFor(string? loadLabel) => (loadLabel, Label) switch
    {
        (null, _) or ("", ResourceLabel.None) => null,
        (_, ResourceLabel.None) => loadLabel,
        _ => Label.ToString(),
    };
}

/// <summary>A member's name is the catalog label that it stands for.</summary>
public enum ResourceLabel
{
    None,
    Type1,
    Type2,
    Type3,
}

/// <summary>A loaded scene, with the roots that go when it does.</summary>
public sealed record SceneInstance(string Name, IReadOnlyList<SceneObject> Roots);
