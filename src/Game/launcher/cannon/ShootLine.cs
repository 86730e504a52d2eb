namespace Launcher;

/// <summary>The launcher: it holds the next balls, reads the pointer, fires, and hands each shot to the board.</summary>
public sealed partial class ShootLine : Component
{
    private const float DesignCameraSize = 5;

    /// <summary>Degrees that the aim may lean from straight up; below 90.</summary>
    public float radios = 30;

    /// <summary>World units that a ball flies in a step.</summary>
    public float moveSpeed = 2;

    /// <summary>Seconds that a ball takes from one slot to the next.</summary>
    public float exchangeBallTime = 0.3f;

    /// <summary>What stops or turns a shot: the walls and the balls.</summary>
    public LayerMask lineLayer;

    public LayerMask cellLayer;

    /// <summary>The places of the slots; the first is the firing position.</summary>
    public required SceneObject[] ballTrans;

    public required SceneObject lineStartTrans;
    public required SceneObject landSlot;
    public required SceneObject wormEndSlot;

    /// <summary>The visible body, and the parent of the launcher's balls.</summary>
    public required SceneObject root;

    /// <summary>The barrel, which turns with the aim.</summary>
    public required SceneObject shootRender;

    /// <summary>While it is set, the pointer counts only inside this widget.</summary>
    public SceneObject? allowRectTrans;

    /// <summary>Hears the aim on every step: its degrees from straight up, and how far it points to the right.</summary>
    public Action<float, float>? OnShootLineMove;

    private static bool m_canShoot = true;
    private int expectedDeliveries;

    public static ShootLine Inst { get; private set; } = null!;

    /// <summary>Whatever was last set, aiming stays shut during a shot or a delivery, and once the level is decided.</summary>
    public static bool CanShoot
    {
        get => m_canShoot && Inst is not ({ IsShotRunning: true } or { ExpectsBalls: true }) && !Context.IsLevelFinish;
        set => m_canShoot = value;
    }

    /// <summary>From the release of a ball until the board has worked out everything that it did.</summary>
    public bool IsShotRunning { get; private set; }

    /// <summary>Whether balls are on their way to the launcher.</summary>
    public bool ExpectsBalls => expectedDeliveries > 0;

    /// <summary>Where the firing position is seen among the widgets.</summary>
    public Vector2 FiringPointInMainCamera => InMainCamera(ballTrans[0]);

    private static Camera LevelCamera => MapCreator.Instance.Camera;

    public Vector2 InMainCamera(SceneObject onBoard) => Camera.Main.ScreenToWorld(LevelCamera.WorldToScreen(onBoard.Position));

    /// <summary>Where the last shot landed, as seen among the widgets.</summary>
    public Vector2 GetHitPosInMainCamera() => EndCell is { } cell ? InMainCamera(cell) : default;

    /// <summary>Announces balls. Every call needs its <see cref="EndDelivery"/>, unless the level is left first.</summary>
    public void BeginDelivery() => expectedDeliveries++;

    public void EndDelivery() => expectedDeliveries--;

    /// <summary>For the end of a wait, which must not open aiming for a shot that has begun since.</summary>
    public void ResumeAiming()
    {
        if (!IsShotRunning && Context.Start)
            CanShoot = true;
    }

    protected override void OnCreated() => Inst ??= this;

    protected override void OnFirstFrame()
    {
        InitSpecialEffect();
        (CanShoot, root.Active, originLenth) = (false, false, length);
        (Context.LandSlot, Context.WormEndSlot) = (landSlot, wormEndSlot);
        StartRoutine(ListenAfterModules());
    }

    protected override void OnFrame()
    {
        if (shootPause)
            return;
        if (CanShoot)
            ReadPointer();
        CloseAimOfEndedPress();
        if (moving && !shootPause)
            AdvanceShot();
    }

    // The refill goes by the colours that the statistics recount on the same event, so they must hear it first.
    private IEnumerable<Wait> ListenAfterModules()
    {
        yield return Wait.Until(() => Modules.Instance.StatisticsModule is not null);
        Events.AddListener(EventType.BallScrollFinish, BallScrollFinish);
        Events.AddListener(EventType.StartEffectFinish, _ => CanShoot = true);
        Events.AddListener(EventType.StepFinish, OnStepFinish);
        Events.AddListener(EventType.StepFinishCaculate, _ => IsShotRunning = false);
        Events.AddListener(EventType.LevelFinish, OnLevelFinish);
        Events.AddListener(EventType.ExchangeBall, _ => ExchangeBall());
        Events.AddListener(EventType.Repeal, OnRepeal);
        Events.AddListener(EventType.ShowBall, _ => StartRoutine(ShowRemainBalls()));
        Events.AddListener(EventType.EnterLevel, OnEnterLevel);
        Events.AddListener(EventType.CancelLevel, _ => PackUp());
        Events.AddListener(EventType.ResetLevel, OnEnterLevel);
        Events.AddListener(EventType.ExitLevel, _ => PackUp());
    }

    private void OnEnterLevel(object? payload)
    {
        PackUp();
        Global.ScalePercent = LevelCamera.OrthographicSize / DesignCameraSize;
        if (!Modules.Instance.UserModule.GetUser().IsA)
            originLenth = Global.Instance.TestShootLineLength;
        SetLineLength(PreLength = originLenth, int.MaxValue);
        ballId = 0;
    }

    private void BallScrollFinish(object? payload)
    {
        if (payload is not true)
        {
            CanShoot = Context.Start;
            return;
        }

        root.Active = true;
        CreateSlotBall(0);
        CreateSlotBall(1);
    }

    private void OnStepFinish(object? payload)
    {
        if (Context.IsLevelFinish)
            return;
        Context.OnStepFinish();
        if (Context.GetBall(0) is null)
            RemoveBall(excuteCmd: true);
    }

    private void OnLevelFinish(object? payload)
    {
        CanShoot = false;
        DisposeLines();
        HideSpecialEffect();
    }

    private void OnRepeal(object? payload)
    {
        AudioManager.Instance.PlayAudio(UndoSound);
        SetLineLength(Global.Instance.ShootLineLength, 1);
        Commands.UnDoCmds();
        Events.Dispatch(EventType.RepealFinish);
    }

    /// <summary>Leaves nothing of a level behind: no aim, no shot in flight, no ball and no show.</summary>
    private void PackUp()
    {
        StopRoutines();
        Schedules.CancelTimer(ref backShootTimer);
        (CanShoot, IsShotRunning, isPress, moving, shootPause) = (false, false, false, false, false);
        (moveBall, expectedDeliveries) = (null, 0);
        DisposeLines();
        for (int slot = 0; slot < Context.BallSlots.Length; slot++)
            Context.DestorySlot(slot);
        root.FindAllInChildren<Ball>(includeHidden: true).ForEach(ball => ball.Discard());
        HideSpecialEffect();
        StraightenBarrel();
        root.Active = false;
    }
}
