/*
 * Once a ball scroll ends while the task is due, opens the guide and lifts the level's target
 * balls above its shade. A shot taken while due puts up the global mask, and the next panel to
 * open takes it down. Finishing returns the birds to their own layers and lets the announcements
 * go on.
 */
namespace Tutorial;

/// <summary>Picks out the birds that the level is about.</summary>
public sealed class ShowGuideContent : ForceGuideTask
{
    private const float LongestShot = 10;

    private readonly LiftedBalls birds = new();

    private bool IsDue => IsOpen() && IsInLevel;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.BallScrollFinish, OnScrollFinish, add);
        Events.ChangeListener(EventType.ShootBall, OnShoot, add);
        Events.ChangeListener(EventType.OpenPanel, OnPanelOpen, add);
        Events.ChangeListener(EventType.ClosePanel, FinishWithGuide, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data)
    {
        data.ShowFinger = false;
        birds.Lift(MapCreator.Instance.GetTypeBall(BallType.TARGET).Select(ball => ball.Object));
    }

    protected override void OnFinish()
    {
        birds.PutBack();
        Context.GirlStackActionFinish = true;
    }

    /// <summary>
    /// Heeds any panel, not just the guide's, so the mask doesn't outlast the shot when something
    /// else opens first.
    /// </summary>
    private static void OnPanelOpen(object? panel) => UIManager.CloseGlobalMask();

    private void OnScrollFinish(object? payload)
    {
        if (!IsDue)
            return;

        // Juni's announcements wait, rather than play behind the shade.
        Context.GirlStackActionFinish = false;
        OpenForceGuildPanel();
    }

    private void OnShoot(object? ball)
    {
        if (IsDue)
            UIManager.OpenGlobalMask(LongestShot);
    }
}
