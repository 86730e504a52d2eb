/*
 * Decides by the other ball's kind, not its state, whether a thorn breaks, bursts the shot or
 * stays.
 */
namespace Board;

/// <summary>A thorn, which bursts a plain ball shot against it and yields only to special balls.</summary>
public sealed class RigBehavior(Ball ball) : HardBehavior(ball)
{
    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        if (shootBall.BallType == BallType.POWER)
        {
            Break(shootBall, nextCheckSet);
        }
        else if (shootBall.BallType == BallType.SIMPLE)
        {
            // The shot is cleared through its own rules with the thorn as its trigger, and the
            // thorn itself is left standing.
            shootBall.SetTriggerBall(ball);
            shootBall.stastics = false;
            shootBall.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: false);
        }
    }

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        // Plain balls and other thorns cannot break it; they only queue it as a candidate for
        // falling.
        if (nearBall.BallType is not (BallType.SIMPLE or BallType.RIG))
            Break(nearBall, nextCheckSet);
        else if (ball.Object.Active)
            Context.AddWaitFallBall(ball);
    }
}
