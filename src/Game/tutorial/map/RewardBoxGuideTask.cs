namespace Tutorial;

/// <summary>Scrolls the map to the star box and has the player tap it.</summary>
public sealed class RewardBoxGuideTask : ForceGuideTask
{
    private const float SlideDelay = 1;
    private const float FinishDelay = 0.2f;

    /// <summary>The level that the map scrolls to.</summary>
    public int slideLevelId;

    public float slideDuration = 1;

    public override void ChangeListeners(bool add) => Events.ChangeListener(EventType.EnterMain, OnEnterMain, add);

    public override void InitOtherForceGuideData(ForceGuidData data) => (data.MaskScale, data.ShowFinger) = (1.2f, false);

    private void OnEnterMain(object? payload)
    {
        if (UIManager.IsOpen<MainPanel>() && IsOpen())
            Enqueue(new ActionTimer(TimerPriority.BoxGuide, SlideToBox));
    }

    private void SlideToBox()
    {
        Delay(SlideDelay, () => Chapters.INST.Chapter?.LocateLevel(slideLevelId, slideDuration));
        OpenForceGuildPanelPriority(TimerPriority.BoxGuide, SlideDelay + slideDuration);

        // Ahead of its own guide, so that the next task is listening by the time the box is tapped.
        Delay(FinishDelay, FinishTaskOnly);
    }
}
