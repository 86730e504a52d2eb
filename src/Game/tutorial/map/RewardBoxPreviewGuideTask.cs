/*
 * Opens the guide a moment after the box preview does, and leaves the rest to the preview's
 * closing, which scrolls the map and then finishes the task.
 */
namespace Tutorial;

/// <summary>Explains the star box's preview, and afterwards scrolls the map back to the player's level.</summary>
public sealed class RewardBoxPreviewGuideTask : ForceGuideTask
{
    private const float ShowDelay = 1;
    private const float SlideSeconds = 1;
    private const float FinishDelay = 3;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.OpenPanel, OnPanelOpen, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data) => data.ShowFinger = false;

    private void OnPanelOpen(object? panel)
    {
        if (panel is BoxPreviewPanel && IsOpen())
            OpenForceGuildPanelPriority(TimerPriority.BoxGuide, ShowDelay);
    }

    private void OnPanelClose(object? panel)
    {
        if (panel is not BoxPreviewPanel || !IsOpen())
            return;

        Chapters.INST.Chapter?.LocateLevel(levelId, SlideSeconds);
        // Counted from the close, not from the scroll's end: 3 less the scroll's 1 leaves 2 at
        // rest. Without a chapter nothing scrolls, but the task still finishes.
        Delay(FinishDelay, FinishTask);
    }
}
