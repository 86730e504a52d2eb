/*
 * Offers the hit, trigger and dispose events of a ball first to its attachment and then, unless
 * that answers true, to the Do methods that a concrete rule fills in. The attachment is read from
 * the ball at each event, so a change of attachment counts from the next one on. The other
 * operations do not ask the attachment; they give defaults that a rule overrides where it differs.
 */
namespace Board;

/// <summary>Rules that let the ball's attachment go first, with the answers that most kinds of ball share.</summary>
public abstract class AbstractBehavior(Ball ball) : IBallBehavior
{
    protected Ball ball { get; } = ball;

    public void BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        // Without an attachment the call yields null, which is not true, so the ball's own rule
        // runs.
        if (ball.attach?.BeenHit(shootBall, nextCheckSet, checkLine, checkLineStep) != true)
            DoBeenHit(shootBall, nextCheckSet, checkLine, checkLineStep);
    }

    public void BeenTriggered(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        if (ball.attach?.BeenTriggered(nearBall, nextCheckSet, checkLine, checkLineStep, checkCondition) != true)
            DoBeenTriggered(nearBall, nextCheckSet, checkLine, checkLineStep, checkCondition);
    }

    public void OnDispose(BallDisposeType type)
    {
        if (ball.attach?.OnBeforeDispose(type) != true)
            DoOnDispose(type);
    }

    public virtual void Shoot()
    {
    }

    public virtual Collider[] GetHitBalls(out int colliderCount) => ball.GetNearBalls(out colliderCount);

    public virtual bool OnBeforeFall() => false;

    public virtual void OnFall()
    {
    }

    public virtual float GetCostTime() => Global.Instance.DisposeCostTime;

    public virtual void BeenRemove()
    {
    }

    protected abstract void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep);

    protected abstract void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition);

    /// <summary>Records the loss of the ball, so that an undo brings it back.</summary>
    protected virtual void DoOnDispose(BallDisposeType type)
    {
        // A Destroy leaves no command behind, so there is nothing for an undo to take back.
        if (type != BallDisposeType.Destroy)
            Commands.ExecutCmd(new BallDisposeCmd(ball));
    }
}
