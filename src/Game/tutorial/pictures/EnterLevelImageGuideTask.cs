/*
 * Once the girl has finished moving in this guide's level, queues the opening of the picture among
 * her actions, and finishes the task when that panel closes.
 */
namespace Guide;

/// <summary>Shows a picture before its level starts.</summary>
public sealed class EnterLevelImageGuideTask : AbstractImageGuideTask
{
    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.GirlMoveFinish, OnGirlArrived, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    protected override void OnFinish() => Context.GirlStackActionFinish = true;

    private void OnGirlArrived(object? payload)
    {
        if (IsInLevel)
            Context.AddGirlAction(() => OpenImageGuildPanelPriority(TimerPriority.Guide, 0));
    }

    private void OnPanelClose(object? panel)
    {
        // Without a step, the closing of a picture panel does not finish this task.
        if (panel is ImageGuidePanel && Step is not null)
            FinishTask();
    }
}
