namespace Core;

/// <summary>A pop-up step that ends when a panel of exactly its class closes.</summary>
public sealed class PriorityPanelTimer(Type type, TimerPriority priority, Action? callBack, float delay = 0)
    : AbstractSortTimer(priority, callBack, delay)
{
    public override void ChangeListener(bool add) => Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);

    private void OnPanelClose(object? panel)
    {
        if (panel?.GetType() != type)
            return;

        Finish();
        ChangeListener(false);
        Schedules.ChangePriorityTimer(false);
    }
}
