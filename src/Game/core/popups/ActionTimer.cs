namespace Core;

/// <summary>A pop-up step that its owner ends by forcing the queue on.</summary>
public sealed class ActionTimer(TimerPriority priority, Action? callBack, float delay = 0)
    : AbstractSortTimer(priority, callBack, delay)
{
    public override void ChangeListener(bool add)
    {
    }
}
