/*
 * Shows a counted hint on the main screen when there is income to collect. Collecting masks input
 * until EndCollect, which ends the hint; closing the collect panel without having started ends it
 * too. Both ways meet in EndHint, which resets the flag for the next round.
 */
namespace Tutorial;

/// <summary>Has the player collect the village's income when it is ready.</summary>
public sealed class CollectFieldGuideTask : CountedGuideTask
{
    private const float LongestCollection = 10;

    private bool startCollect;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.EnterMain, ShowHint, add);
        Events.ChangeListener(EventType.StartCollect, OnStartCollect, add);
        Events.ChangeListener(EventType.EndCollect, OnEndCollect, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    protected override void OnActived()
    {
        if (UIManager.IsOpen<MainPanel>())
            ShowHint(null);
    }

    private void ShowHint(object? payload)
    {
        // The order matters: with nothing to collect, no count is spent.
        if (Player.HasCollect() && SpendCount())
            OpenForceGuildPanelPriority(TimerPriority.Collect, 0);
    }

    private void OnStartCollect(object? payload)
    {
        startCollect = true;
        UIManager.OpenGlobalMask(LongestCollection);
    }

    private void OnEndCollect(object? payload)
    {
        UIManager.CloseGlobalMask();
        EndHint();
    }

    private void OnPanelClose(object? panel)
    {
        // Once collecting has begun, the panel's closing is ignored, since OnEndCollect will end
        // the hint.
        if (panel is CollectPanel && !startCollect)
            EndHint();
    }

    private void EndHint()
    {
        startCollect = false;
        if (HasCountLeft)
            EndStep();
        else
            FinishSoon();
    }
}
