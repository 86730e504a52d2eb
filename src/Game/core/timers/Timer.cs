namespace Core;

/// <summary>A callback that <see cref="Schedules"/> runs once or repeatedly, on scaled game time.</summary>
public sealed class Timer : IRecycleable
{
    private const int Endless = int.MaxValue;

    private Action? func;
    private Action<object?>? argFunc;
    private object? arg;
    private int loop = 1;
    private float interval;
    private double endTime;

    /// <summary>A marked timer no longer runs, and leaves the scheduler at its next pass.</summary>
    public bool WaitRemove { get; set; }

    public bool IsActive => loop > 0 && !WaitRemove;

    public bool Cached => func is null && argFunc is null;

    public void Init(float delay, Action? callback)
    {
        func = callback;
        RefreshTime(delay);
    }

    /// <param name="loop">The number of runs; 0 or less for no end.</param>
    public Timer SetLoop(int loop, float interval)
    {
        (this.loop, this.interval, WaitRemove) = (loop > 0 ? loop : Endless, interval, false);
        return this;
    }

    public Timer SetArgCallBack(Action<object?> argFunc, object? arg)
    {
        (this.argFunc, this.arg, WaitRemove) = (argFunc, arg, false);
        return this;
    }

    /// <summary>Puts the next run off by this long.</summary>
    public Timer SetRunTime(float time)
    {
        endTime += time;
        return this;
    }

    public void RefreshTime(float delay) => endTime = Clock.Time + delay;

    /// <summary>Like <see cref="RefreshTime"/>, but never brings the next run forward.</summary>
    public void RefreshCompareTime(float delay) => endTime = Math.Max(endTime, Clock.Time + delay);

    public void Execute()
    {
        if (loop <= 0 || !Clock.HasReached(endTime))
            return;

        Log.Guard(func);
        try
        {
            argFunc?.Invoke(arg);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, argFunc ?? (object)this);
        }

        loop--;
        RefreshTime(interval);
    }

    public void OnRecyclele() => (func, argFunc, loop, interval, WaitRemove) = (null, null, 1, 0, false);
}
