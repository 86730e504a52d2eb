namespace Platform;

/// <summary>
/// The game's calendar: the device's, less what the player has turned it by, plus a developer's test shift. It never fails: a
/// shift that would take it outside the time stamps that the game keeps, from 1970 to 2038, is not taken.
/// </summary>
public sealed class FirmTime : Component
{
    private const string ObjectName = "FirmTimeSingleton";

    // Far beyond the span of the time stamps, yet near enough that adding it to any date of the device cannot overflow.
    private const long FarthestShift = 400L * 365 * 24 * 3600;

    private long timeOffset;

    public static FirmTime Instance => field ??= Scene.Create(ObjectName).Add<FirmTime>();

    /// <summary>Seconds.</summary>
    public long TestTimeOffset { get; private set; }

    private static bool MayShift => DataManager.Setting is { RunType: not RunType.Release };

#pragma warning disable RS0030 // This is the one place that reads the device's clock.
    private static DateTime DeviceNow => DateTime.Now;
#pragma warning restore RS0030

    public DateTime Now() => Shifted(DeviceNow, TestTimeOffset - timeOffset) ?? DeviceNow;

    public void AddTestTimeOffset(int timeOffset)
    {
        if (!MayShift)
            return;

        if (Refusal(TestTimeOffset + timeOffset - this.timeOffset) is { } refusal)
            LogUtil.LogWarning($"The clock is not shifted by {timeOffset} s: {refusal}");
        else
            TestTimeOffset += timeOffset;
    }

    public void ClearTestTimeOffset() => TestTimeOffset = 0;

    public void UpdateTimeOffset()
    {
        long offset = Outside.TimePlugin?.Offset ?? 0;
        string? refusal = Refusal(TestTimeOffset - offset);
        if (refusal is not null)
            LogUtil.LogWarning($"The clock ignores the device's offset of {offset} s: {refusal}");
        timeOffset = refusal is null ? offset : 0;
    }

    public bool IsUsingSystemTime() => Outside.TimePlugin?.UsesSystemTime ?? true;

    protected override void OnCreated()
    {
        Object.SurvivesSceneLoads = true;
        StartPlugin();
        if (MayShift)
            TestTimeOffset = ResManager.LoadLocalFile<long>(
                Global.CACHE_TEST_TIME_PATH, true, shift => Refusal(shift - timeOffset));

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

    private static DateTime? Shifted(DateTime moment, long seconds)
    {
        if (Math.Abs(seconds) > FarthestShift)
            return null;

        DateTime shifted = moment.AddSeconds(seconds);
        return (shifted - TimeUtil.BaseTime).TotalSeconds is >= 0 and <= int.MaxValue ? shifted : null;
    }

    private static string? Refusal(long shift) =>
        Shifted(DeviceNow, shift) is null ? $"a shift of {shift} s takes the clock outside 1970 to 2038" : null;
}
