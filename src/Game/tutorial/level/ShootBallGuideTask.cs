namespace Tutorial;

/// <summary>Points something out as soon as the player may shoot.</summary>
public sealed class ShootBallGuideTask : ForceGuideTask
{
    /// <summary>The start of its level, counted from 1, from which on the guide is shown.</summary>
    public int TriggerCount = 1;

    private int count;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.StartEffectFinish, OnLevelStart, add);
        Events.ChangeListener(EventType.ClosePanel, FinishWithGuide, add);
    }

    private void OnLevelStart(object? payload)
    {
        if (IsInLevel && IsOpen() && ++count >= TriggerCount)
            OpenForceGuildPanel();
    }
}
