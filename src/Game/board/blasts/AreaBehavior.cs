namespace Board;

/// <summary>A shot that clears whatever lies in its range, and nothing by touch.</summary>
public abstract class AreaBehavior : AbstractBehavior
{
    public const string RangeName = "Range";

    protected AreaBehavior(Ball ball, int score) : base(ball)
    {
        ball.DisposeScore = score;
        rangeCollider = ball.Object.Child(RangeName)?.Get<Collider>()
            ?? throw new InvalidOperationException($"{ball} has no collider \"{RangeName}\".");
    }

    protected Collider rangeCollider { get; }

    public override Collider[] GetHitBalls(out int colliderCount) => GameUtil.GetNoColliders(out colliderCount);

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
    }

    /// <summary>The record of its landing brings it back.</summary>
    protected override void DoOnDispose(BallDisposeType type)
    {
    }
}
