namespace Board;

public static partial class Context
{
    private const int NoCombo = -1;

    /// <summary>Balls cleared in this shot, which a wave skips.</summary>
    public static readonly HashSet<Ball> CheckBallSet = [];

    /// <summary>Balls that this shot touched without clearing them: they may have lost their hold.</summary>
    public static readonly HashSet<Ball> WaitCheckFalls = [];

    public static readonly List<Ball> FallBalls = [];
    public static readonly List<Ball> WaitForDestoryBalls = [];

    /// <summary>Balls from which the shot goes on once it has settled.</summary>
    public static readonly List<Ball> NextCheckBalls = [];

    /// <summary>Sounds for a shot that clears nothing.</summary>
    public static readonly HashSet<string> NoDisposeAudios = [];

    private static bool DisposeStepCal;

    /// <summary>The shot that has landed, until the hit step takes it.</summary>
    public static Ball? ShootingBall { get; set; }

    /// <summary>The undo record of this shot.</summary>
    public static ContextCmd Cmd { get; private set; } = new();

    /// <summary>Counted balls that this shot has cleared or dropped.</summary>
    public static int DisposeBallCount { get; set; }

    public static int FallingBallCount { get; set; }

    public static bool HasAnyDispose { get; set; }

    /// <summary>This shot has cleared or dropped a counted ball.</summary>
    public static bool HasDispose { get; set; }

    /// <summary>The combo: clearing shots in a row, less one.</summary>
    public static int DisposeStepCount { get; set; } = NoCombo;

    /// <summary>The level's clearing shots.</summary>
    public static int LevelDisposeCount { get; set; }

    /// <summary>The level's shots that cleared nothing.</summary>
    public static int HitAirCount { get; set; }

    public static List<Cell> surfacePos { get; private set; } = [];

    public static void OnShootBall(Ball ball)
    {
        Cmd = new(DisposeStepCount, LevelDisposeCount, HitAirCount);
        BeginCounting();
        ShootingBall = ball;
    }

    public static void OnStepFinish()
    {
        CostType = CurrencyType.None;
        if (HasDispose)
            LevelDisposeCount++;
        else
            DisposeStepCount = NoCombo;
        Commands.ExecutCmd(Cmd);
    }

    public static void AddWaitFallBall(Ball ball)
    {
        if (!ball.IsLock)
            WaitCheckFalls.Add(ball);
    }

    public static void RemoveWaitFallBall(Ball ball) => WaitCheckFalls.Remove(ball);

    public static void OnBallDispose(Ball ball)
    {
        if (ball.stastics)
        {
            DisposeBallCount++;
            HasDispose = true;
            AddDisposeCount();
        }

        HasAnyDispose = true;
        CheckBallSet.Remove(ball);
        WaitForDestoryBalls.Add(ball);
    }

    /// <summary>Raises the combo, once in a shot.</summary>
    public static void AddDisposeCount()
    {
        if (!DisposeStepCal)
            DisposeStepCount++;
        DisposeStepCal = true;
    }

    /// <summary>The free cells at the field's surface. Whoever takes one removes it; an empty list is worked out anew.</summary>
    public static List<Cell> GetsurfacePos() =>
        surfacePos.Count > 0 ? surfacePos : surfacePos = MapCreator.Instance.GetSurfaceEmptyCells();

    private static void BeginCounting()
    {
        CheckBallSet.Clear();
        FallBalls.Clear();
        WaitForDestoryBalls.Clear();
        NoDisposeAudios.Clear();
        surfacePos = [];
        (HasDispose, HasAnyDispose, DisposeStepCal) = (false, false, false);
        (FallingBallCount, DisposeBallCount) = (0, 0);
        (HitJobCount, FallJobCount, FinishJobCount, StartJobCount) = (0, 0, 0, 0);
    }
}
