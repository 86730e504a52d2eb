namespace Guide;

/// <summary>Explains the owl's skill when it is first charged.</summary>
public sealed class SkillBallImageGuideTask : AbstractImageGuideTask
{
    private const float FinishDelay = 1;

    public override void ChangeListeners(bool add) => Events.ChangeListener(EventType.AcquireSkill, OnSkillCharged, add);

    private void OnSkillCharged(object? payload)
    {
        OpenImageGuildPanelPriority(TimerPriority.Guide, 0);
        Delay(FinishDelay, FinishTaskOnly);
    }
}
