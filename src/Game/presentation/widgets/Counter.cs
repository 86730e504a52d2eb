/*
 * Derived classes call AimAt to set the goal and then StartCount, which ticks until the time is up
 * and hands each value to Show.
 */
namespace Presentation;

/// <summary>A widget that counts from the last value it was given to a new one.</summary>
public abstract class Counter : Component
{
    private Timer? timer;
    private int oldValue;
    private int tarValue;
    private double beginTime;
    private float totalTime;

    /// <summary>Seconds since the running count began; none while idle.</summary>
    protected double? CountAge => timer is null ? null : Clock.Time - beginTime;

    /// <summary>
    /// The right side is read first, so the former target becomes the start: 50, then 80, counts
    /// from 50 even if only 30 was showing.
    /// </summary>
    protected void AimAt(int value, float time) => (oldValue, tarValue, totalTime) = (tarValue, value, time);

    protected void StartCount(float interval)
    {
        beginTime = Clock.Time;
        Schedules.CancelTimer(ref timer);
        // Shows a value at once; with a total time of 0 that is already the target, and no timer
        // is started.
        Tick();
        if (totalTime > 0)
            timer = Schedules.AddTimer(interval, Tick).SetLoop(-1, interval);
    }

    protected void ResetCount()
    {
        (oldValue, tarValue) = (0, 0);
        Schedules.CancelTimer(ref timer);
    }

    protected abstract void Show(double value);

    protected override void OnDestroyed() => Schedules.CancelTimer(ref timer);

    private void Tick()
    {
        bool isOver = Clock.HasReached(beginTime + totalTime);
        Show(isOver ? tarValue : double.Lerp(oldValue, tarValue, (Clock.Time - beginTime) / totalTime));
        if (isOver)
            Schedules.CancelTimer(ref timer);
    }
}
