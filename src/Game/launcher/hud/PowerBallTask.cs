/*
 * Watches a level for a player who has gone quiet and then opens a prompt that points to the power
 * ball. The timer runs from the end of the start effect until the level finishes or is cancelled,
 * and each tick weighs the player's level, the open panels, the loaded ball and the time gone by.
 * Events that show activity go through HideGuide, which closes the hint and restarts the wait, so
 * startTime and isShow change together there and in ShowGuide.
 */
namespace Launcher;

/// <summary>Points a hesitating player to the power ball.</summary>
public sealed class PowerBallTask : Component
{
    public const string PowerButtonName = "PowerBtn";

    private const float CheckInterval = 1;

    /// <summary>The player's level from which hints are given.</summary>
    public int openLevel = 7;

    /// <summary>The streak at which the hint comes sooner.</summary>
    public int taskSlotCount;

    private readonly HashSet<BasePanel> coveringPanels = [];
    private double startTime;
    private Timer? timer;
    private bool isShow;

    /// <summary>
    /// An empty first slot gives null, which does not equal SIMPLE, so no hint is given without a
    /// ball to replace.
    /// </summary>
    private static bool IsPlainBallReady =>
        ShootLine.CanShoot && !ShootLine.Inst.IsAiming && Context.GetBall(0)?.BallType == BallType.SIMPLE;

    protected override void OnCreated()
    {
        Events.AddListener(EventType.StartEffectFinish, OnStartEffectFinish);
        Events.AddListener(EventType.LevelFinish, OnLevelOver);
        Events.AddListener(EventType.CancelLevel, OnLevelOver);
        Events.AddListener(EventType.StepFinish, _ => HideGuide());
        Events.AddListener(EventType.ShootBall, _ => HideGuide());
        Events.AddListener(EventType.RayCastState, _ => HideGuide());
        Events.AddListener(EventType.AddBall, OnAddBall);
        Events.AddListener(EventType.OpenPanel, OnOpenPanel);
        Events.AddListener(EventType.ClosePanel, panel => coveringPanels.RemoveWhere(open => open == panel));
    }

    private void OnStartEffectFinish(object? payload)
    {
        startTime = Clock.Time;
        coveringPanels.Clear();
        timer = LevelScope.AddTimer(CheckInterval, Tick).SetLoop(-1, CheckInterval);
    }

    private void OnLevelOver(object? payload)
    {
        Schedules.CancelTimer(ref timer);
        HideGuide();
    }

    private void OnAddBall(object? payload)
    {
        if (payload is Ball { BallType: BallType.POWER })
            HideGuide();
    }

    private void OnOpenPanel(object? payload)
    {
        // The hint is itself a PromptPanel; counting it as a covering panel would take the hint
        // down as soon as it opened.
        if (payload is not BasePanel panel || panel is PromptPanel)
            return;
        coveringPanels.Add(panel);
        HideGuide();
    }

    private void Tick()
    {
        UserModule player = Modules.Instance.UserModule;
        bool isOffered = player.GetUser().Level >= openLevel && player.IsPowerBallOpen();
        if (isShow || coveringPanels.Count > 0 || !isOffered || !IsPlainBallReady)
            return;
        // The wait is measured from the last activity, not from the last tick. Opening a panel
        // restarts it but closing one does not, so time spent under a panel counts.
        double quiet = Clock.Time - startTime;
        bool isStreakAtStake = Modules.Instance.TaskModule.DisposStepCount == taskSlotCount;
        // Either limit is enough, but the streak's own limit counts only while the streak stands
        // exactly at taskSlotCount.
        if (quiet >= Global.Instance.IdleSpacingTime || (isStreakAtStake && quiet >= Global.Instance.TaskSpacingTime))
            ShowGuide();
    }

    private void ShowGuide()
    {
        (startTime, isShow) = (Clock.Time, true);
        UIManager.OpenPanel<PromptPanel>(PowerButtonName);
    }

    // The hint panel also serves the tutorial, whose hints are not this one's to close.
    private void HideGuide()
    {
        // The time is reset even when no hint is showing, so each shot or aim puts the next hint
        // off by a full wait.
        if (isShow)
            UIManager.ClosePanel<PromptPanel>();
        (startTime, isShow) = (Clock.Time, false);
    }
}
