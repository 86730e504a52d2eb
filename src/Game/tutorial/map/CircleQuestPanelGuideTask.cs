/*
 * Shows the guide over the quest list whenever that opens while the task is open, and finishes
 * shortly after the list, not the guide, has closed.
 */
namespace Guide;

/// <summary>Explains the quest list when it is first opened.</summary>
public sealed class CircleQuestPanelGuideTask : ForceGuideTask
{
    private const float FinishDelay = 0.2f;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.OpenPanel, OnPanelOpen, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    /// <summary>
    /// FitHole multiplies the mask's size by these, then trims the hole to the screen.
    /// </summary>
    public override void InitOtherForceGuideData(ForceGuidData data) =>
        (data.MaskScale, data.YMaskScale, data.ShowFinger) = (72, 35, false);

    /// <summary>
    /// A list opened before the task became active has already sent its event.
    /// </summary>
    protected override void OnActived()
    {
        if (UIManager.IsOpen<CirCleQuestPanel>())
            OnPanelOpen(UIManager.GetPanel<CirCleQuestPanel>());
    }

    private void OnPanelOpen(object? panel)
    {
        if (panel is CirCleQuestPanel && IsOpen())
            OpenForceGuildPanelPriority(TimerPriority.CircleGuide2, 0);
    }

    private void OnPanelClose(object? panel)
    {
        if (panel is CirCleQuestPanel && IsOpen())
            Delay(FinishDelay, FinishTask);
    }
}
