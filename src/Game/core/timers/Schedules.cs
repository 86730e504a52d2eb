namespace Core;

/// <summary>Runs the game's timers once a frame, and its pop-ups one at a time.</summary>
public sealed partial class Schedules : Component
{
    private static readonly List<Timer> timerList = [];

    public static Schedules? Instance { get; private set; }

    /// <summary>A delay of 0 calls back inside this call; a loop chained onto that starts at the next pass.</summary>
    public static Timer AddTimer(float delay, Action? callback)
    {
        var timer = new Timer { WaitRemove = delay == 0 };
        timer.Init(delay, callback);
        if (delay == 0)
            Log.Guard(callback);
        timerList.Add(timer);
        return timer;
    }

    /// <summary>
    /// Calls back at once, at the next pass and then at every interval. The handle is set before the first call, so that even
    /// that one can cancel it.
    /// </summary>
    public static void Poll(ref Timer? handle, float interval, Action callback)
    {
        CancelTimer(ref handle);
        handle = AddTimer(0, null).SetLoop(0, interval);
        handle.Init(0, callback);
        callback();
    }

    public static void CancelTimer(ref Timer? handle)
    {
        if (handle is { Cached: false })
            handle.WaitRemove = true;
        handle = null;
    }

    public static void ResetTimerDelay(Timer? timer, float delay)
    {
        if (timer is { IsActive: true })
            timer.RefreshTime(delay);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Remove();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
        Events.AddListener(EventType.LoadingToMain, _ => ChangePriorityTimer(false));
    }

    // From the end, so that a timer added by a callback waits for the next pass.
    protected override void OnFrame()
    {
        for (int i = timerList.Count - 1; i >= 0; i--)
        {
            if (timerList[i].IsActive)
                timerList[i].Execute();
            else
                timerList.RemoveAt(i);
        }
    }
}
