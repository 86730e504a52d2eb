using System.Text.Json;

namespace Core;

/// <summary>Loads the settings and every table at start-up, and keeps them for the whole run.</summary>
public sealed class DataManager
{
    private static readonly Dictionary<string, IBaseDataContainer> containers = [];

    public static DataManager Instance { get; } = new();

    /// <summary>Missing only until the first step, and for good when start-up fails over it.</summary>
    public static GameSetting Setting { get; private set; } = null!;

    /// <summary>The tables read so far.</summary>
    public int Cur { get; set; }

    public int Total { get; set; }

    /// <summary>As <see cref="Load"/> was told; tables arrive in a later step either way.</summary>
    public bool isAsync { get; private set; }

    /// <summary>A later load that fails leaves the earlier settings in place.</summary>
    public void LoadSetting() => LoadConfigFile(GameSetting.Address, ReadSetting, reason => RefuseSetting(reason));

    public void Load(bool isAsync)
    {
        if (Total > 0)
            return;

        this.isAsync = isAsync;
        containers[ContainerType.TestLevel] = new CommonContainer(ContainerType.TestLevel);
        foreach (Type type in GetConfigTypes())
            GetContainer<IBaseDataContainer>(type);

        Total = containers.Count;
        LogUtil.LogFormat("BaseDataContainer count={0}", Total);
        foreach (IBaseDataContainer container in containers.Values)
        {
            container.GetState().loadedEvent += OnLoadedEvent;
            container.Load();
        }
    }

    /// <summary>
    /// Reads the settings and every table as start-up will, at once and into containers of its own, to learn whether the
    /// game can start on the content as it is mounted. The tables' load hooks run too, so the shared values they set (the
    /// global row, the kinds' caps and icons) stay as the trial left them until start-up reads the tables again.
    /// </summary>
    /// <returns>The first file that it cannot start on, and why; none when it can.</returns>
    public string? Check()
    {
        if (Attempt(GameSetting.Address, asset => GameSetting.Parse(asset.Text, Setting)) is { } refusal)
            return refusal;

        IBaseDataContainer[] trials =
        [
            .. GetConfigTypes().Select(type => (IBaseDataContainer)Activator.CreateInstance(type)!),
            new CommonContainer(ContainerType.TestLevel),
        ];
        foreach (IBaseDataContainer trial in trials)
        {
            refusal = Attempt(trial.GetConfigName(), asset =>
            {
                trial.Read(asset.Text);
                trial.OnLoaded();
            });
            if (refusal is not null)
                return refusal;
        }

        return FaultOfReferences(trials, trials.OfType<RewardsContainer>().Single().HasDataBean) is { } fault
            ? $"{fault.File}: {fault.Reason}"
            : null;

        static string? Attempt(string address, Action<TextAsset> read)
        {
            TextAsset? asset = Catalog.Find<TextAsset>(address);
            try
            {
                read(asset ?? throw new InvalidDataException("it is missing"));
                return null;
            }
            catch (Exception fault)
            {
                return $"{asset?.File ?? address}: {GameJson.Explain(fault)}";
            }
        }
    }

    public IEnumerable<Wait> LoadAsync()
    {
        Load(true);
        yield return Wait.Frame;
    }

    public bool IsLoaded() => Cur > 0 && Cur >= Total && Setting is not null;

    /// <summary>The one container of a class, which is empty until its table has been read.</summary>
    public T GetContainer<T>() where T : IBaseDataContainer, new() => GetContainer<T>(typeof(T));

    public T GetContainer<T>(Type type) where T : IBaseDataContainer =>
        (T)(containers.Get(type.Name) ?? (containers[type.Name] = (IBaseDataContainer)Activator.CreateInstance(type)!));

    public CommonContainer? GetContainer(string conName) => containers.Get(conName) as CommonContainer;

    public void LoadConfigFile(string configName, Action<TextAsset> callback, Action<string>? failed = null) =>
        ResManager.Instance.LoadTemplateAsync(configName, callback, failed: failed);

    private static IEnumerable<Type> GetConfigTypes() => typeof(DataManager).Assembly.GetTypes().Where(type =>
        type.IsAssignableTo(typeof(IBaseDataContainer)) && !type.IsAbstract && type != typeof(CommonContainer));

    private static void ReadSetting(TextAsset asset)
    {
        try
        {
            // The first settings are the shipped ones.
            Setting = GameSetting.Parse(asset.Text, Setting);
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            string reason = GameJson.Explain(fault);
            Log.Error($"Cannot read \"{asset.File}\": {reason}");
            RefuseSetting(reason);
        }
    }

    private static void RefuseSetting(string reason)
    {
        if (Setting is null)
            Boot.Fail($"{GameSetting.Address}.json", reason);
    }

    private void OnLoadedEvent(IBaseDataContainer container)
    {
        Cur++;
        container.GetState().loadedEvent -= OnLoadedEvent;

        // Only now is there every row that a row may name.
        if (Cur == Total && FaultOfReferences(containers.Values, GetContainer<RewardsContainer>().HasDataBean) is { } fault)
        {
            Log.Error($"Cannot read \"{fault.File}\": {fault.Reason}");
            Boot.Fail(fault.File, fault.Reason);
        }
    }

    /// <returns>The first row that names a row that is not there; none when there is none.</returns>
    private static (string File, string Reason)? FaultOfReferences(
        IEnumerable<IBaseDataContainer> tables, Func<int, bool> isReward)
    {
        foreach (IBaseDataContainer table in tables)
        {
            try
            {
                table.CheckReferences(isReward);
            }
            catch (InvalidDataException fault)
            {
                return ($"tables/{table.GetConfigName()}.json", fault.Message);
            }
        }

        return null;
    }
}
