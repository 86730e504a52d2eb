/*
 * Runs a boss fight from ParseJson, which opens it, to Close, which empties it again. ParseJson
 * sets the hit points and paths, sends for the boss's figure and fills the cache of balls; the
 * figure arrives later, through OnBossArrived. After that ElfFlight calls ReduceHp for each
 * strike, and the level's finish or cancelling leads to Close. bossAnim is null until the figure
 * arrives, so code that triggers it must allow for that.
 */
namespace Board;

/// <summary>Runs a boss level: the boss, his hit points, and the balls that he pushes along his paths.</summary>
public sealed partial class BossModule : IModule
{
    private const int BossColumn = 5;
    private const int BossRow = 2;
    private const float HurtSeconds = 1;

    private static readonly string[] injuredAudio = ["boss_hurt1", "boss_hurt2"];

    /// <summary>Each from its head on.</summary>
    private List<Cell[]> paths = [];

    private int bossHp;
    private bool isOpen;
    private Cell? bossCell;
    private SceneObject? bossObj;
    private Animator? bossAnim;

    public int BossMaxHp { get; private set; }

    private static MapCreator Map => MapCreator.Instance;

    public void Init()
    {
    }

    public bool IsOpen() => isOpen;

    /// <summary>Opens the module for the level whose grid has just been laid out.</summary>
    public void ParseJson(BossSetup boss)
    {
        (isOpen, setup, ballId) = (true, boss, Map.BallCount);
        UIManager.OpenPanel<BossShowPanel>();
        // The maximum is assigned before SetHp runs, so the event already carries the new level's
        // maximum.
        SetHp(BossMaxHp = boss.HitPoints);
        // The rows must exist before GetCell looks up the boss's cell and the points of the paths.
        ExtendLine();
        bossCell = Map.GetCell(BossColumn, BossRow);
        ResManager.Instance.InstantiateTemplateAsync(BossTemplates.Address, OnBossArrived);
        Listen(true);
        LevelScope.OnEnd(Close);

        paths = [.. boss.Paths.Select(path => path.Select(point => Map.GetCell(point[0], point[1])).OfType<Cell>().ToArray())];
        // A ball that the level file put on a path took the anchor of its cell, which the path now overrules.
        foreach ((int place, Cell cell) in paths.SelectMany(path => path.Index()))
        {
            // On a path of four cells, place 0 is locked and places 1 to 3 are not. A cell in two
            // paths takes the value from the later one.
            cell.IsLock = place == 0;
            cell.child?.IsLock = cell.IsLock;
        }
        InitCacheBalls();
    }

    /// <summary>An elf has struck.</summary>
    public void ReduceHp()
    {
        if (Context.IsLevelFinish)
            return;

        int before = bossHp;
        // Holds the hit points from before the blow; an undo restores them through SetHp, so
        // listeners hear of that too.
        Commands.ExecutCmd(new RestoreCmd(() => SetHp(before)));
        SetHp(before - 1);
        if (bossHp <= 0)
        {
            bossAnim?.SetTrigger(BossTemplates.Defeat);
            GameUtil.FinishLevel();
            return;
        }

        bossAnim?.SetTrigger(BossTemplates.Hurt);
        AudioManager.Instance.PlayAudioRm(injuredAudio);
        Context.AddHitJobCount();
        // Pairs with AddHitJobCount a second later; the defeating blow returns earlier and adds no
        // job.
        LevelScope.AddTimer(HurtSeconds, Context.ReduceHitJobCount);
    }

    private void SetHp(int hitPoints)
    {
        bossHp = hitPoints;
        Events.Dispatch(EventType.BossHpChange, new PairValue<int, int>(bossHp, BossMaxHp));
    }

    private void ExtendLine()
    {
        // BossRow is appended so that his own cell is covered and Max has a value even without
        // paths.
        int lastRow = setup.Paths.SelectMany(path => path).Select(point => point[1]).Append(BossRow).Max();
        while (Map.LineLength < lastRow)
            Map.AddLine();
    }

    private void OnBossArrived(SceneObject boss)
    {
        // He may have been sent for by a level that has been left since.
        if (bossCell is null || bossObj is not null)
        {
            ResManager.Instance.Release(boss);
            return;
        }

        (bossObj, bossAnim) = (boss, boss.Require<Animator>());
        FSMState<Skeleton>.Initialize(bossAnim, boss.Require<Skeleton>());
        // Cell.IsEmpty looks at child objects, so hanging him here also makes his cell count as
        // occupied.
        boss.SetParent(bossCell.Object);
        boss.LocalPosition = Vector2.Zero;
        bossAnim.SetTrigger(BossTemplates.Idle);
    }

    private void Listen(bool add)
    {
        Events.ChangeListener(EventType.GirlMoveFinish, OnGirlMoveFinish, add);
        Events.ChangeListener(EventType.EnterFallStep, OnEnterFallStep, add);
        Events.ChangeListener(EventType.DisposeBall, OnAttachTrigger, add);
        Events.ChangeListener(EventType.LevelFinish, OnLevelFinish, add);
        Events.ChangeListener(EventType.CancelLevel, OnLevelFinish, add);
    }

    private void OnAttachTrigger(object? payload)
    {
        if (payload is Ball { attach.Id: BallAttachType.Elves })
            bossAnim?.SetTrigger(BossTemplates.Startle);
    }

    private void OnLevelFinish(object? payload) => Close();

    /// <summary>
    /// LevelFinish, CancelLevel and the end of the level scope lead here, so it can run twice for
    /// one level; by then the stack is empty and the boss fields are null.
    /// </summary>
    private void Close()
    {
        Listen(false);
        Schedules.CancelTimer(ref effTimer);
        ResManager.Instance.Release(bossObj.OrNone());
        while (cacheBalls.TryPop(out Ball? ball))
            ball.OrNone()?.Discard();
        cloudAnims.Clear();
        (isOpen, paths, bossCell, bossObj, bossAnim) = (false, [], null, null, null);
    }
}
