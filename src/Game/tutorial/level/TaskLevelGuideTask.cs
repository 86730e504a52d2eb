/*
 * Opens the guide when the start effect ends in its level, and finishes through the base class
 * when a panel closes.
 */
namespace Tutorial;

/// <summary>Explains the streak at the start of its level.</summary>
public sealed class TaskLevelGuideTask : ForceGuideTask
{
    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.StartEffectFinish, OnLevelStart, add);
        Events.ChangeListener(EventType.ClosePanel, FinishWithGuide, add);
    }

    /// <summary>
    /// YMaskScale stays 0, which ShapeHole turns into 1.3 as well.
    /// </summary>
    public override void InitOtherForceGuideData(ForceGuidData data) =>
        (data.ShowFinger, data.MaskScale, data.closeLocate) = (false, 1.3f, Locate.Up);

    private void OnLevelStart(object? payload)
    {
        if (IsInLevel)
            OpenForceGuildPanel();
    }
}
