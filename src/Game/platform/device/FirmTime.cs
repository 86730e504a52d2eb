namespace Platform;

/// <summary>The game's calendar: the device's, less what the player has turned it by, plus a developer's test shift.</summary>
public sealed class FirmTime : Component
{
    private const string ObjectName = "FirmTimeSingleton";

    private long timeOffset;

    public static FirmTime Instance => field ??= Scene.Create(ObjectName).Add<FirmTime>();

    /// <summary>Seconds.</summary>
    public long TestTimeOffset { get; private set; }

    private static bool MayShift => DataManager.Setting is { RunType: not RunType.Release };

#pragma warning disable RS0030 // This is the one place that reads the device's clock.
    public DateTime Now() => DateTime.Now.AddSeconds(TestTimeOffset - timeOffset);
#pragma warning restore RS0030

    public void AddTestTimeOffset(int timeOffset)
    {
        if (MayShift)
            TestTimeOffset += timeOffset;
    }

    public void ClearTestTimeOffset() => TestTimeOffset = 0;

    public void UpdateTimeOffset() => timeOffset = Outside.TimePlugin?.Offset ?? 0;

    public bool IsUsingSystemTime() => Outside.TimePlugin?.UsesSystemTime ?? true;

    protected override void OnCreated()
    {
        Object.SurvivesSceneLoads = true;
        StartPlugin();
        if (MayShift)
            TestTimeOffset = ResManager.LoadLocalFile<long>(Global.CACHE_TEST_TIME_PATH, true);

        App.Paused += OnLeave;
        App.Quitting += OnLeave;
        App.Resumed += OnReturn;
    }

    private void OnLeave()
    {
        Outside.TimePlugin?.End(Outside.Activity);
        SaveShift();
    }

    private void OnReturn()
    {
        StartPlugin();
        SaveShift();
    }

    private void StartPlugin()
    {
        Outside.TimePlugin?.Start(Outside.Activity);
        UpdateTimeOffset();
    }

    private void SaveShift()
    {
        // Without settings there is no key.
        if (DataManager.Setting is not null)
            ResManager.SaveLocalFile(Global.CACHE_TEST_TIME_PATH, TestTimeOffset, true);
    }
}
