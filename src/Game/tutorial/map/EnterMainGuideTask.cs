namespace Guide;

/// <summary>Has the player tap a button of the main screen on arriving there.</summary>
public sealed class EnterMainGuideTask : ForceGuideTask
{
    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.EnterMain, OnEnterMain, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data) => data.MaskScale = 1.1f;

    private void OnEnterMain(object? payload) => OpenForceGuildPanelPriority(TimerPriority.CircleGuide1, 0);

    private void OnPanelClose(object? panel)
    {
        if (IsOpen())
            FinishWithGuide(panel);
    }
}
