namespace Board;

/// <summary>What the board, the launcher, the HUD and the panels around a level know about the level being played.</summary>
public static partial class Context
{
    /// <summary>The pattern for payloads of <see cref="EventType.BallColorChange"/>.</summary>
    public static readonly GameEvent<BallColor, BallColor> ColorEvent = default;

    /// <summary>The pre-level tools chosen for this level.</summary>
    public static readonly List<CurrencyType> ToolCostTypes = [];

    private static readonly List<Action> GirlActions = [];

    public static int CurLevel { get; set; }

    /// <summary>The row of <see cref="CurLevel"/>, from the first level entered on.</summary>
    public static LevelBean CurLevelBean { get; set; } = null!;

    /// <summary>The level that the map selects next.</summary>
    public static int NextSelectLevel { get; set; }

    /// <summary>The start sequence is over and play has begun.</summary>
    public static bool Start { get; set; }

    public static bool IsLevelFinish { get; set; }

    public static bool IsSuccess { get; set; }

    public static bool BeeRunning { get; set; }

    /// <summary>The character's current start action has ended.</summary>
    public static bool GirlStackActionFinish { get; set; }

    /// <summary>The shots that were left when the level ended.</summary>
    public static int FinalRemainBallCount { get; set; }

    /// <summary>The bonus of the last left-over shot.</summary>
    public static int SurplusScore { get; set; }

    /// <summary>Extra balls have been offered in this level.</summary>
    public static bool isAddStep { get; set; }

    public static float skillEnergyIndex { get; set; }

    public static bool HaveSuperBoom { get; set; }

    /// <summary>The kind of ball earned with a video at the level's start, or -1.</summary>
    public static int RewardBallIndex { get; set; } = -1;

    /// <summary>What pays for the special ball of this shot.</summary>
    public static CurrencyType CostType { get; set; } = CurrencyType.None;

    /// <summary>The tool that is free at the moment.</summary>
    public static CurrencyType FreeType
    {
        get;
        set
        {
            field = value;
            Events.Dispatch(EventType.FreeTypeChange);
        }
    } = CurrencyType.None;

    /// <summary>A level starts or starts again.</summary>
    public static void ResetValues()
    {
        CurLevelBean = DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(CurLevel, true) ?? CurLevelBean;
        SequeceStack.Clear();
        BeginCounting();
        (DisposeStepCount, LevelDisposeCount, HitAirCount, SurplusScore, skillEnergyIndex) = (NoCombo, 0, 0, 0, 0);
        (IsSuccess, Start, isAddStep, CostType) = (false, false, false, CurrencyType.None);
    }

    public static void OnExitLevel()
    {
        Cmd = new();
        ToolCostTypes.Clear();
        SlotCount = Global.NormalShowBall;
        for (int slot = 0; slot < BallSlots.Length; slot++)
            DestorySlot(slot);
    }

    public static void AddDisposeBall(float energy) => skillEnergyIndex += energy;

    /// <summary>A spent skill bomb takes the gathered energy with it.</summary>
    public static void EmptyDisposeBall(Ball ball)
    {
        if (ball.BallType == BallType.SuperBoomSkill)
            (skillEnergyIndex, HaveSuperBoom) = (0, false);
    }

    /// <param name="index">Its place in the queue of start actions; below 0 the end.</param>
    public static void AddGirlAction(Action action, int index = -1) =>
        GirlActions.Insert(index < 0 ? GirlActions.Count : index, action);

    public static Action? PopGirlAction()
    {
        if (GirlActions is not [var first, ..])
            return null;

        GirlActions.RemoveAt(0);
        return first;
    }

    public static int GetGirlActionCount() => GirlActions.Count;

    /// <summary>Forgets whatever a level that was left halfway was still waiting for.</summary>
    internal static void AbandonWork()
    {
        BeginCounting();
        WaitCheckFalls.Clear();
        NextCheckBalls.Clear();
        GirlActions.Clear();
        CacheFirstSlot?.OrNone()?.Discard();
        (ShootingBall, CacheFirstSlot) = (null, null);
        (hitJobStepCount, BeeRunning, Start, HaveSuperBoom) = (0, false, false, false);
    }
}
