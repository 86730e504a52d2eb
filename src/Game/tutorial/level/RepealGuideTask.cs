namespace Guide.GuideCount;

/// <summary>After a shot that cleared nothing, gives the player an undo and has them use it.</summary>
public sealed class RepealGuideTask : CountedGuideTask
{
    private const float CheckDelay = 1.5f;

    public override void ChangeListeners(bool add) => Events.ChangeListener(EventType.Repealable, OnShotFinish, add);

    private void OnShotFinish(object? payload)
    {
        // The wait blocks input, so it is spared where no hint can come of it.
        if (Player.IsRepealOpen() && !Context.HasDispose)
            Delay(CheckDelay, Check);
        else
            EndStep();
    }

    private void Check()
    {
        if (!UIManager.IsOpen<LevelPanel>() || Context.IsLevelFinish || !WorldObjects.INST.HasObj(targetName) || !SpendCount())
            return;

        Give(CurrencyType.Repeal.TypeValue, 1);
        OpenForceGuildPanelPriority(TimerPriority.GuideCount, 0);
        if (!HasCountLeft)
            FinishSoon();
    }
}
