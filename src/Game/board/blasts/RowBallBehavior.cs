/*
 * Clears a row with one timer per ball, so that the clears follow each other outside the call that
 * started them. The first accepted trigger starts the sweep and activeCount keeps later ones from
 * repeating it. Each timer holds a job count until it has run.
 */
namespace Board;

/// <summary>A ball that sweeps its row clear, one ball after another.</summary>
public sealed class RowBallBehavior : AbstractBehavior
{
    private const string SweepSound = "hengxia";
    private const float WindUpSeconds = 0.5f;
    private const float SecondsPerBall = 0.02f;

    /// <summary>By column: the further out the ball, the wider its effect has to be to reach the far wall.</summary>
    private static readonly float[] SlotsScale = [2, 1.8f, 1.6f, 1.4f, 1.2f, 1, 1.2f, 1.4f, 1.6f, 1.8f, 2];

    private readonly EdgeCollider nearCollider;
    private int activeCount;
    private float costTime = WindUpSeconds;

    public RowBallBehavior(Ball ball) : base(ball)
    {
        ball.DisposeScore = Global.Instance.RowBallScore;
        // Single throws unless there is exactly one EdgeCollider below the ball; hidden children
        // count too.
        nearCollider = ball.Object.FindAllInChildren<EdgeCollider>(includeHidden: true).Single();
    }

    public override float GetCostTime() => activeCount == 1 ? costTime : base.GetCostTime();

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) =>
        BeenTriggered(shootBall, nextCheckSet, checkLine, checkLineStep, checkCondition: false);

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        // A checked trigger starts the sweep only if the ball's recorded trigger is a BOOM;
        // otherwise the ball may just fall.
        if (checkCondition && ball.TriggerBall?.BallType != BallType.BOOM)
            Context.AddWaitFallBall(ball);
        else if (activeCount++ == 0)
            Sweep(nextCheckSet, checkLine, checkLineStep);
    }

    private void Sweep(HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        nextCheckSet.Add(ball);
        List<Ball> row = GameUtil.GetBalls(nearCollider);
        ball.Dispose(null, showEffect: false);
        ball.AddState(BallState.DISPOSE);
        EffectManager.Instance.CreateEffect(ball.destoryEffName, ball.Object.Position)
            .SetScale(new(SlotsScale[ball.RowX], 1))
            .SetAudio(SweepSound)
            .Play();

        float delay = WindUpSeconds;
        foreach (Ball other in row.Where(other => other.IsInPlay))
        {
            other.TriggerBall = ball;
            costTime = Math.Max(costTime, other.GetDisposeTime());
            Context.AddHitJobStepCount();
            LevelScope.AddTimer(delay, () =>
            {
                Context.ReduceHitJobStepCount();
                // Checked again, since the ball may have left play while the timer ran.
                if (other.IsInPlay)
                    other.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: false);
            });
            delay += SecondsPerBall;
        }

        // With three balls the clears come at 0.5, 0.52 and 0.54 seconds and the delay ends at
        // 0.56, so the wave lasts at least that long.
        costTime = Math.Max(costTime, delay);
    }
}
