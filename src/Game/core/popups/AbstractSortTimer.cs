namespace Core;

/// <summary>A pop-up step that calls back when its turn comes, after a delay during which no input gets through.</summary>
public abstract class AbstractSortTimer(TimerPriority priority, Action? callBack, float delay) : IPriorityTimer
{
    private bool finish;

    public int GetPriority() => (int)priority;

    public bool IsFinish() => finish;

    public void Finish() => finish = true;

    public abstract void ChangeListener(bool add);

    public void Run()
    {
        if (delay != 0)
            UIManager.OpenGlobalMask(delay);
        Schedules.AddTimer(delay, callBack);
    }
}
