namespace Guide;

/// <summary>Explains the owl's skill when it is first charged.</summary>
public sealed class SkillBallImageGuideTask : AbstractImageGuideTask
{
    private const float FinishDelay = 1;

    /// <summary>The energy that the task's level starts with, so that it is not won before the skill has been seen.</summary>
    public float headStart;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.StartEffectFinish, OnLevelStart, add);
        Events.ChangeListener(EventType.AcquireSkill, OnSkillCharged, add);
    }

    private void OnLevelStart(object? payload)
    {
        if (IsInLevel)
            StatisticsModule.AddSkillEnergy(headStart);
    }

    private void OnSkillCharged(object? payload)
    {
        OpenImageGuildPanelPriority(TimerPriority.Guide, 0);
        Delay(FinishDelay, FinishTaskOnly);
    }
}
