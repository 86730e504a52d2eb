namespace Board;

/// <summary>A ball that no colour can clear.</summary>
public abstract class HardBehavior(Ball ball) : AbstractBehavior(ball)
{
    /// <summary>Whether a shot breaks it: one with a power of its own, and not merely a group to clear.</summary>
    protected static bool IsValidTriggerBall(Ball triggerBall) =>
        !triggerBall.IsState(BallState.None) && !triggerBall.IsState(BallState.COLOR_DISPOSE);

    protected void Break(Ball breaker, HashSet<Ball> nextCheckSet)
    {
        ball.Dispose(breaker, showEffect: true);
        nextCheckSet.Add(ball);
    }
}
