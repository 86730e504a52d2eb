/*
 * Clears the balls near a bomb after a short delay, in two stages that activeStep keeps apart. A
 * direct hit sets the step itself and goes off in the same call. A trigger only arms the bomb and
 * adds it to the next check set; one from a later wave then sets it off. GoOff disposes of the
 * bomb and leaves the neighbours to a timer, while GetCostTime tells the wave how long that takes.
 */
namespace Board;

/// <summary>A bomb. The shot sets it off at once; another blast arms it for the next wave.</summary>
public sealed class BoomBehaivor : AbstractBehavior
{
    private const string IdleEffect = "eff_bombball_idle";
    private const string BlastSound = "boom_out";
    private const float IdleEffectScale = 0.85f;

    /// <summary>Seconds by which the bang comes before the balls around it go.</summary>
    private const float BangLead = 0.2f;

    private readonly BallEffect effect;

    /// <summary>The wave in which it was armed; 0 while it is not.</summary>
    private int activeStep;

    private float costTime;

    public BoomBehaivor(Ball ball) : base(ball)
    {
        (effect, ball.DisposeScore) = (new(ball), Global.Instance.BoomBallScore);
        // Objects with another tag keep their sprite and get no idle effect.
        if (ball.Object.Tag != Tags.Ball)
            return;

        effect.Play(IdleEffect, new(IdleEffectScale));
        ball.render.Enabled = false;
    }

    /// <summary>
    /// The delay counts only once the bomb's object is inactive; it stays 0 when a RIG ball set the
    /// bomb off.
    /// </summary>
    public override float GetCostTime() => ball.Object.Active ? 0 : costTime;

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        // Set before the call, so that Boom finds the bomb armed and goes off instead of arming
        // it.
        activeStep = checkLineStep;
        Boom(shootBall, nextCheckSet, checkLine, checkLineStep, check: false);
    }

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        // A bomb armed in wave 2 ignores further triggers of wave 2; one in wave 3 can set it off.
        if (checkLineStep != activeStep)
            Boom(nearBall, nextCheckSet, checkLine, checkLineStep, checkCondition);
    }

    protected override void DoOnDispose(BallDisposeType type)
    {
        base.DoOnDispose(type);
        effect.Stop();
    }

    private static void Bang()
    {
        MapCreator.Instance.Camera.Object.Shake(duration: 0.5f, strength: 0.1f);
        AudioManager.Instance.PlayAudio(BlastSound);
    }

    private void Boom(Ball triggerBall, HashSet<Ball> checkSet, int checkLine, int checkLineStep, bool check)
    {
        // A checked trigger counts only from a ball of the bomb's own type. Any other leaves an
        // armed bomb alone and lists an unarmed one among those that may fall.
        if (check && triggerBall.BallType != ball.BallType)
        {
            if (activeStep == 0)
                Context.AddWaitFallBall(ball);
        }
        else if (activeStep != 0)
        {
            GoOff(checkSet, checkLine, checkLineStep);
        }
        else
        {
            activeStep = checkLineStep;
            Context.RemoveWaitFallBall(ball);
            checkSet.Add(ball);
        }
    }

    private void GoOff(HashSet<Ball> checkSet, int checkLine, int checkLineStep)
    {
        Context.CheckBallSet.Add(ball);
        // Gathered before the disposal. The timer hands the array on to TriggerBalls; the early
        // exit has to return it itself.
        Collider[] inner = ball.GetNearBalls(out int count);
        ball.Dispose(null, showEffect: true);
        ball.AddState(BallState.DISPOSE);
        if (ball.TriggerBall?.BallType == BallType.RIG)
        {
            GameUtil.ReturnColliders(inner);
            return;
        }

        costTime = Global.Instance.BoomBallDelay;
        LevelScope.AddTimer(
            costTime, () => GameUtil.TriggerBalls(ball, inner, count, checkSet, checkLine, checkLineStep, checkCondition: false));
        LevelScope.AddTimer(costTime - BangLead, Bang);
    }
}
