namespace Board;

/// <summary>Operations on the whole board: finding balls, passing a clear on, and winning.</summary>
public static partial class GameUtil
{
    /// <summary>The kinds of the plain colours come first.</summary>
    public const int PlainKinds = 4;

    /// <summary>Enough for a screen full of balls.</summary>
    private const int QueryCapacity = 110;
    private const float WinPauseSeconds = 3;

    private static readonly Stack<Collider[]> colliderCaches = [];

    public static Collider[] GetCacheColliders() =>
        colliderCaches.TryPop(out Collider[]? spare) ? spare : new Collider[QueryCapacity];

    public static void ReturnColliders(Collider[] colliders) => colliderCaches.Push(colliders);

    /// <summary>The answer of a query that finds nothing.</summary>
    public static Collider[] GetNoColliders(out int count)
    {
        count = 0;
        return GetCacheColliders();
    }

    /// <summary>The balls that touch a circle, in an array that goes back to <see cref="ReturnColliders"/>.</summary>
    public static Collider[] GetBallColliders(Vector2 center, float range, out int count)
    {
        Collider[] found = GetCacheColliders();
        count = Physics.OverlapCircle(center, range, Global.BallLayerMask, found);
        return found;
    }

    /// <summary>The colliders that touch a shape, in an array that goes back to <see cref="ReturnColliders"/>.</summary>
    public static Collider[] GetBallColliders(Collider rangeCollider, LayerMask filter, out int count)
    {
        Collider[] found = GetCacheColliders();
        count = Physics.Overlap(rangeCollider, filter, found);
        return found;
    }

    /// <summary>The balls that touch a shape, as a list to keep.</summary>
    public static List<Ball> GetBalls(Collider rangeCollider)
    {
        Collider[] found = GetBallColliders(rangeCollider, Global.Filer2d, out int count);
        List<Ball> balls = [.. found.Take(count).Select(Ball.Of).OfType<Ball>()];
        ReturnColliders(found);
        return balls;
    }

    public static bool IsSimpleBallIndex(int index) => index is >= 0 and < PlainKinds;

    public static void ShakeCamera() =>
        MapCreator.Instance.Camera.Object.Shake(duration: 0.5f, strength: 0.03f, swingsPerSecond: 10);

    /// <summary>Wins the level, once, and gives the player a moment to see it.</summary>
    public static void FinishLevel()
    {
        if (Context.IsLevelFinish)
            return;

        (Context.IsLevelFinish, Context.IsSuccess) = (true, true);
        Context.AddFinishJobCount();
        LevelScope.AddTimer(WinPauseSeconds, Context.ReduceFinishJobCount);
    }

    public static void FallAllBalls()
    {
        foreach (SceneObject obj in Scene.FindAllTagged(Tags.Ball).Concat(Scene.FindAllTagged(Tags.ShootBall)))
        {
            if (obj.Get<Ball>() is { } ball && !Context.IsSlotBall(ball))
                ball.Fall();
        }
    }

    /// <summary>Drops every group that one of the balls belongs to and that no longer hangs from an anchored ball.</summary>
    /// <param name="loose">Collects the balls of those groups.</param>
    public static void DropLooseGroups(IEnumerable<Ball> seeds, List<Ball> loose)
    {
        List<Ball> group = [];
        foreach (Ball seed in seeds.Where(seed => seed.IsAlive() && !loose.Contains(seed)))
        {
            group.Clear();
            seed.CaculateFallBalls(group);
            loose.AddRange(group.Except(loose));
        }

        // All leave first, so that a ball that flies off instead of falling finds the others' cells free.
        loose.ForEach(ball => ball.LeaveCell());
        loose.ForEach(ball => ball.Fall());
    }

    /// <summary>Brings a ball back for an undo, seated in its cell if it had one.</summary>
    public static Ball CreateRepealBall(int ballIndex, int rowX, SceneObject? parent, bool isLock, string name)
    {
        Ball ball = MapCreator.Instance.config.CreateBall(ballIndex, Vector2.Zero, checkColor: false);
        parent.OrNone()?.Get<Cell>()?.SetBall(ball, setPos: true);
        (ball.RowX, ball.IsLock, ball.Object.Name) = (rowX, isLock, name);
        Modules.Instance.StatisticsModule.AddColorCount(ball.BallColor);
        return ball;
    }

    public static void RemoveBall(Ball ball)
    {
        Modules.Instance.StatisticsModule.RemoveColorCount(ball.BallColor);
        ball.Discard();
    }

    /// <summary>Sums lists of rewards by currency.</summary>
    public static Dictionary<CurrencyType, int> MergeItems(IReadOnlyList<IEnumerable<PairValue<CurrencyType, int>>> lists)
    {
        Dictionary<CurrencyType, int> sums = [];
        foreach (PairValue<CurrencyType, int> reward in lists.SelectMany(list => list))
            sums[reward.Value1] = sums.GetValueOrDefault(reward.Value1) + reward.Value2;
        return sums;
    }
}
