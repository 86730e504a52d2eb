namespace Board;

/// <summary>
/// The board: it builds a level's cells and balls from its file, answers questions about them and scrolls over them.
/// </summary>
public sealed partial class MapCreator : Component
{
    /// <summary>The bits of a cell value that hold the kind.</summary>
    public const int BALL_OFFSET = 511;

    /// <summary>The first bit of a cell value that holds the attachment.</summary>
    public const int ATTACH_OFFSET = 10;

    private const float ResetDelay = 1;

    // Seconds for which a new board shows its top before it scrolls.
    private const float ScrollDelay = 1;
    private const float BeeScrollDelay = 3;
    private const float BossScrollDelay = 4;

    public static readonly Vector2 BallSize11 = new(0.65f);

    /// <summary>The kind table, which outlasts the board: it is set up once for the run.</summary>
    public BallsConfig config = null!;

    private readonly List<int> shootColors = [];
    private readonly List<int> shootColorsRates = [];

    public static MapCreator Instance { get; private set; } = null!;

    /// <summary>The balls made for this level so far, which also numbers their names.</summary>
    public int BallCount { get; set; }

    public bool IsBossLevel { get; private set; }

    public bool IsBeeLevel { get; private set; }

    /// <summary>What the level being built asks of the player, which its layout must make possible.</summary>
    private ConditionType goal;

    public static int GetBallIndex(int composeIndex) => composeIndex & BALL_OFFSET;

    public static int GetAttachIndex(int composeIndex) => composeIndex >> ATTACH_OFFSET;

    public static int ComposeIndex(int ballIndex, int attachIndex) =>
        ballIndex < 0 ? ballIndex : ballIndex | attachIndex << ATTACH_OFFSET;

    public void CreateMap(int level)
    {
        if (DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(level, false) is not { } levelBean)
        {
            LogUtil.LogError($"error level={level}");
            return;
        }

        goal = (ConditionType)levelBean.conditions;
        IsBeeLevel = goal == ConditionType.BEE;
        scenery.Show(levelBean.chapterId, withCeiling: !IsBeeLevel, stormy: goal == ConditionType.BOSS);
        CreateMap(levelBean.level);
    }

    /// <summary>Builds the board when its file has arrived. A file that cannot be played gives the entry back.</summary>
    public void CreateMap(string levelStr)
    {
        (firstScroll, BallCount, LineLength) = (true, 0, -1);
        ResManager.Instance.LoadTemplateAsync(
            levelStr, LevelScope.Guard<TextAsset>(OnFileLoaded), failed: LevelScope.Guard<string>(_ => GiveUp()));
    }

    /// <summary>Lays out the rows of a level file's grid.</summary>
    public void InitlLevel(int[] array)
    {
        for (int row = 0; row < array.Length / rowLenth; row++)
        {
            foreach (Cell cell in AppendRow())
                PlaceBall(cell, array[row * rowLenth + cell.x]);
        }
    }

    /// <summary>Notes how often each kind occurs in the shot sequence, in the order of their first shots.</summary>
    public void CalShootColors()
    {
        shootColors.Clear();
        shootColorsRates.Clear();

        // A sequence holds a handful of kinds. A query over it would be compiled in the frame of the first level entry.
        foreach (int kind in Context.SequeceStack)
        {
            int place = shootColors.IndexOf(kind);
            if (place < 0)
            {
                shootColors.Add(kind);
                shootColorsRates.Add(1);
            }
            else
            {
                shootColorsRates[place]++;
            }
        }
    }

    /// <summary>A kind of the level's shot sequence, the likelier the more often it occurs there.</summary>
    public int GetRandomColors() => shootColors.Count == 0 ? 0 : shootColors[MathUtil.GetTableRandomIndex(shootColorsRates)];

    public void ResetMap() => LevelScope.AddTimer(ResetDelay, ResetMapImmediate);

    public void ResetMapImmediate()
    {
        // Balls that are falling, cleared or held ready hang in no cell.
        foreach (SceneObject obj in cellRoot.Children.Concat(Scene.Roots.Where(root => root.Get<Ball>() is not null)).ToArray())
        {
            obj.Active = false;
            obj.Destroy();
        }

        cellDict.Clear();
        ResetCamera();
    }

    // Listening from the very start puts the board ahead of everyone who sets a level up.
    protected override void OnCreated()
    {
        if (Instance.IsAlive())
            return;

        Instance = this;
        config = Scene.Find<BallsConfig>()!;
        config.InitConfig();
        MeasureGrid();
        Events.AddListener(EventType.GameInited, _ => PrepareEntry());
        originPos = Camera.Object.Position;
        Physics.LetMeet(Layers.Level, Layers.Level);
        Physics.LetMeet(Layers.Level, Layers.Ball);
        Physics.LetMeet(Layers.Level, Layers.Cell);
        Events.AddListener(EventType.EnterLevel, _ => EndLevel());
        Events.AddListener(EventType.ResetLevel, OnResetLevel);
        Events.AddListener(EventType.ExitLevel, OnExitLevel);
        Events.AddListener(EventType.ShootBall, OnShootBall);
        Events.AddListener(EventType.RepealFinish, _ => CheckHeight());
        Events.AddListener(EventType.StepFinishCaculate, _ => Commands.FileShot());
    }

    // Entering a level reads its file and copies hundreds of cells and balls in one frame. The first time, the reflection
    // behind both would make that frame late, so the loading screen pays for it.
    private void PrepareEntry()
    {
        LevelFile.PrepareReading();
        Scene.PrepareCopies(cellTemplate.Object);
        config.PrepareCopies();
    }

    private static void GiveUp() => Modules.Instance.UserModule.AbortLevel();

    private void OnFileLoaded(TextAsset asset)
    {
        LevelFile file;
        try
        {
            file = LevelFile.Parse(asset.Text);
            file.RequireGoal(goal, config.GetBall);
        }
        catch (InvalidDataException fault)
        {
            LogUtil.LogError($"The level file {asset.File} cannot be played: {fault.Message}");
            GiveUp();
            return;
        }

        Build(file);
    }

    private void Build(LevelFile file)
    {
        Context.SequeceStack.AddRange(file.Sequence);
        CalShootColors();
        IsBossLevel = file.Boss is not null;
        InitlLevel(file.Grid);
        if (file.Boss is { } boss)
            Modules.Instance.bossModule.ParseJson(boss);
        AddLine();
        InitSize();
        if (IsBeeLevel)
            InitBeeSetting();
        LevelScope.AddTimer(IsBeeLevel ? BeeScrollDelay : IsBossLevel ? BossScrollDelay : ScrollDelay, CheckHeight);
        Events.Dispatch(EventType.MapCreated);
        Context.IsLevelFinish = false;
    }

    private void PlaceBall(Cell cell, int value)
    {
        if (value < 0)
            return;

        int kind = GetBallIndex(value);
        if (kind >= config.items.Count)
        {
            LogUtil.LogError($"no index={kind} total={config.items.Count}");
            return;
        }

        Ball ball = config.CreateBall(kind == Global.RandomBall ? GetRandomColors() : kind, Vector2.Zero, checkColor: false);
        ball.RowX = cell.x;
        cell.SetBall(ball, setPos: true);
        ball.Object.Name = $"ball{BallCount++}";
        Modules.Instance.StatisticsModule.UpdateStatistics(ball);
        ball.SetAttach(GetAttachIndex(value));
    }

    private void OnResetLevel(object? payload)
    {
        EndLevel();
        CreateMap(Context.CurLevel);
    }

    private void OnExitLevel(object? payload)
    {
        EndLevel();
        scenery.HideSoon();
    }

    private void EndLevel()
    {
        LevelScope.End();
        StepActions.Stop();
        Commands.Clear();
        Context.AbandonWork();
        ResetMapImmediate();
    }
}
