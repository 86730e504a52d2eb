/*
 * Gives a ball the plain rules by passing shots, hits and triggers on to a SIMPLE behaviour, and
 * adds one colour change on top. The constructor subscribes to StepFinish; the first finish that
 * finds the ball in play starts the effect and a timer, whose callback swaps the colour.
 * BeenRemove releases both the listener and the timer.
 */
namespace Board;

/// <summary>A plain ball that takes the next colour of the level's cycle after every shot.</summary>
public sealed class ColorBehavior : AbstractBehavior
{
    private const string ChangeEffect = "eff_changecolour_";
    private const float ChangeDelay = 0.5f;

    private readonly IBallBehavior simple;
    private readonly BallEffect effect;
    private Timer? timer;

    public ColorBehavior(Ball ball) : base(ball)
    {
        (simple, effect) = (BehaviorFactory.INST.GetBehaior(ball, BallType.SIMPLE), new(ball));
        LevelScope.AddListener(EventType.StepFinish, OnStepFinish);
    }

    public override void Shoot() => simple.Shoot();

    public override Collider[] GetHitBalls(out int colliderCount) => simple.GetHitBalls(out colliderCount);

    /// <summary>An undo that comes before the change is due has replaced these rules, and calls the change off.</summary>
    public override void BeenRemove()
    {
        Events.RemoveListener(EventType.StepFinish, OnStepFinish);
        Schedules.CancelTimer(ref timer);
    }

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) =>
        simple.BeenHit(shootBall, nextCheckSet, checkLine, checkLineStep);

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition) =>
        simple.BeenTriggered(nearBall, nextCheckSet, checkLine, checkLineStep, checkCondition);

    protected override void DoOnDispose(BallDisposeType type)
    {
        effect.Stop();
        // Drops a change that is still pending, so the timer cannot recolour a ball that has been
        // disposed of.
        BeenRemove();
        simple.OnDispose(type);
    }

    private void OnStepFinish(object? payload)
    {
        // The pattern rejects a null cycle as well as an empty one. Returning here keeps the
        // listener, so a later StepFinish tries again.
        if (!ball.IsInPlay || Context.CurLevelBean.colorSeqence is not [_, ..] cycle)
            return;

        Ball rmBall = MapCreator.Instance.config.GetColorBallRm(cycle, ball.Index);
        effect.Play(ChangeEffect + rmBall.BallColor.LowerName());
        timer = LevelScope.AddTimer(ChangeDelay, () => ball.ChangeColorRm(rmBall, dispatch: true));
        // The command copies the ball's look as it is constructed, so it must be made before the
        // timer changes the colour.
        Commands.ExecutCmd(new BallColorStateCmd(ball));
        Events.RemoveListener(EventType.StepFinish, OnStepFinish);
    }
}
