namespace Progression;

/// <summary>Opens the game's features as the player's level reaches them, and announces each once in a run.</summary>
public sealed class SystemOpenModule : IKeyedModule
{
    private readonly HashSet<int> openSet = [];

    public bool IsOpen(int systemType) => openSet.Contains(systemType);

    public ModuleKey GetModuleKey() => ModuleKey.SystemOpen;

    public void Init()
    {
        Events.AddListener(EventType.UserReady, OnUserReady);
        Events.AddListener(EventType.UserReplaced, OnUserReady);
        Events.AddListener(EventType.LevelCaculateFinish, UpdateState);
    }

    public void UpdateState(object? payload = null)
    {
        int level = Modules.Instance.UserModule.GetUser().Level;
        foreach (SystemOpenBean feature in DataManager.Instance.GetContainer<SystemOpenContainer>().dataList)
        {
            if (level >= feature.openLevel && openSet.Add(feature.id))
                Events.Dispatch(EventType.SystemOpen, feature);
        }
    }

    // A second record, the cloud copy, may be less far on than the first.
    private void OnUserReady(object? payload)
    {
        openSet.Clear();
        UpdateState();
    }
}
