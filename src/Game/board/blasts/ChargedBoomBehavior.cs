/*
 * Takes a job count for the charge time, then forces a clear on the other balls in range and
 * disposes of the bomb last. Subclasses supply the charge time and the effects.
 */
namespace Board;

/// <summary>A bomb that holds the wave while it charges, and then blows its whole range.</summary>
public abstract class ChargedBoomBehavior(Ball ball, float chargeSeconds) : AreaBehavior(ball, Global.Instance.SuperBoomBallScore)
{
    protected const string ChargeEffect = "eff_super_bomb_hit";

    private float costTime;

    public override float GetCostTime() => costTime;

    protected abstract void ShowCharge();

    protected virtual void ShowBlast()
    {
    }

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        Context.AddHitJobStepCount();
        ShowCharge();
        LevelScope.AddTimer(chargeSeconds, () =>
        {
            // Given back before the check, so the count balances even if the ball left play during
            // the charge.
            Context.ReduceHitJobStepCount();
            if (ball.IsInPlay)
                Blast(nextCheckSet, checkLine, checkLineStep);
        });
    }

    private void Blast(HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        ShowBlast();
        // The filter runs as the loop advances, so a ball that an earlier trigger took out of play
        // is skipped.
        foreach (Ball other in GameUtil.GetBalls(rangeCollider).Where(other => other != ball && other.IsInPlay))
        {
            other.TriggerBall = ball;
            costTime = Math.Max(costTime, other.GetDisposeTime());
            other.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: false);
        }

        ball.Dispose(null, showEffect: true);
        ball.AddState(BallState.DISPOSE);
    }
}
