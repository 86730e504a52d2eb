namespace Board;

/// <summary>
/// The plain colour rule: a shot that completes a group clears it, and each cleared ball takes its like with it.
/// </summary>
public class SimpleBallBehavior(Ball ball) : AbstractBehavior(ball)
{
    // Only one search runs at a time.
    private static readonly List<Ball> sameTypeBalls = new(Global.DisposeCount);

    /// <summary>Whether these rules have cleared the ball.</summary>
    protected bool disposed { get; set; }

    /// <summary>Whether a clear that a tool started marks this ball too, so that it gives no skill energy.</summary>
    protected virtual bool TakesToolMark => true;

    public static bool IsSameColor(Ball a, Ball b) => a.BallColor == b.BallColor && a.BallColor != BallColor.NONE;

    public override void Shoot()
    {
        ball.ShootingBall = true;
        LookForGroup();
        LevelScope.AddListener(EventType.StepFinish, OnShotResolved);
    }

    public override Collider[] GetHitBalls(out int colliderCount) =>
        GameUtil.GetBallColliders(ball.Object.Position, ball.nearRange, out colliderCount);

    public override float GetCostTime() => ball.Object.Active ? base.GetCostTime() : ball.DisposeTime;

    /// <summary>Whether a clear of the other ball spreads to this one.</summary>
    protected bool IsValidBall(Ball target) =>
        target.IsState(BallState.NO_COLOR_DISPOSE) || (IsSameColor(ball, target) && target.IsState(BallState.COLOR_DISPOSE));

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        if (IsValidBall(shootBall))
            BeenTriggered(shootBall, nextCheckSet, checkLine, checkLineStep, checkCondition: true);
        else
            Context.AddWaitFallBall(ball);
    }

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        if (!disposed && ball.IsState(BallState.CHECK_AGAIN))
            LookForGroup();
        if (checkCondition && !IsValidBall(nearBall))
        {
            Context.AddWaitFallBall(ball);
            return;
        }

        if (disposed)
            return;

        if (nearBall.IsState(BallState.COLOR_DISPOSE) || nearBall.IsState(BallState.NO_COLOR_DISPOSE))
            ball.AddState(BallState.COLOR_DISPOSE);
        if (TakesToolMark && nearBall.IsState(BallState.ToolDISPOSE))
            ball.AddState(BallState.ToolDISPOSE);
        disposed = true;
        ball.Dispose(nearBall, showEffect: true);
        nextCheckSet.Add(ball);
        Context.CheckBallSet.Add(ball);
        OnDisposed(nearBall, nextCheckSet, checkLine, checkLineStep);
    }

    /// <summary>The shot itself needs no record: the record of its landing brings it back.</summary>
    protected override void DoOnDispose(BallDisposeType type)
    {
        if (!ball.ShootingBall)
            base.DoOnDispose(type);
    }

    /// <summary>The plain rule has just cleared the ball.</summary>
    protected virtual void OnDisposed(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
    }

    /// <summary>Counts like balls up to two hops away, and answers whether they make a group.</summary>
    private static bool CheckSameBall(Ball checkBall, int step)
    {
        Collider[] near = checkBall.GetTriggerBalls(out int count);
        bool complete = false;
        for (int i = 0; i < count && !complete; i++)
        {
            if (Ball.Of(near[i]) is not { } candidate || sameTypeBalls.Contains(candidate) || !IsSameColor(candidate, checkBall))
                continue;

            sameTypeBalls.Add(candidate);
            complete = sameTypeBalls.Count >= Global.DisposeCount || (step == 1 && CheckSameBall(candidate, step + 1));
        }

        GameUtil.ReturnColliders(near);
        return complete;
    }

    private void LookForGroup()
    {
        sameTypeBalls.Clear();
        sameTypeBalls.Add(ball);
        if (CheckSameBall(ball, step: 1))
            ball.AddState(BallState.COLOR_DISPOSE);
    }

    private void OnShotResolved(object? payload)
    {
        ball.ShootingBall = false;
        Events.RemoveListener(EventType.StepFinish, OnShotResolved);
    }
}
