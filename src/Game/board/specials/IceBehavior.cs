/*
 * Marks ice when a neighbour is cleared and swaps its look before the shot ends. DoBeenTriggered
 * stores the wave and the cleared ball's look; OnStepFinishBefore starts the thaw and holds the
 * finish step through the job count; Thaw applies the look and queues the ball for another hit
 * step. A trigger without the condition check skips all this and breaks the ice at once.
 */
namespace Board;

/// <summary>Ice: when a ball beside it is cleared, it thaws into that ball's colour at the end of the shot.</summary>
public sealed class IceBehavior : HardBehavior
{
    private const string ThawEffect = "eff_changewater_";
    private const float ThawSeconds = 1.5f;

    private readonly SceneObject childEffObj;
    private readonly BallEffect effect;

    /// <summary>The wave in which it was set to thaw; 0 while it is not.</summary>
    private int activeStep;

    private BallSnapShoot? snapshoot;
    private Timer? timer;

    public IceBehavior(Ball ball) : base(ball)
    {
        (childEffObj, effect) = (ball.Object.Children[0], new(ball));
        childEffObj.Active = true;
        LevelScope.AddListener(EventType.StepFinishBefore, OnStepFinishBefore);
    }

    public override Collider[] GetHitBalls(out int colliderCount) =>
        GameUtil.GetBallColliders(ball.Object.Position, ball.nearRange, out colliderCount);

    public override void BeenRemove() => Events.RemoveListener(EventType.StepFinishBefore, OnStepFinishBefore);

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        // A power ball carries NO_COLOR_DISPOSE by now and passes; a shot marked COLOR_DISPOSE is
        // ignored.
        if (IsValidTriggerBall(shootBall))
            BeenTriggered(shootBall, nextCheckSet, checkLine, checkLineStep, checkCondition: false);
    }

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        if (checkCondition)
        {
            // The first coloured ball cleared nearby sets the look, because a nonzero activeStep
            // shuts out later ones.
            if (activeStep == 0 && ball.TriggerBall is { Object.Active: false, BallColor: not BallColor.NONE } cleared)
                (activeStep, snapshoot) = (checkLineStep, cleared.CreateSnapShoot());
            Context.AddWaitFallBall(ball);
            return;
        }

        if (nearBall.IsState(BallState.DISPOSE) || nearBall.IsState(BallState.NO_COLOR_DISPOSE)
            || nearBall.IsState(BallState.ToolDISPOSE))
            ball.AddState(BallState.DISPOSE);
        Break(nearBall, nextCheckSet);
    }

    protected override void DoOnDispose(BallDisposeType type)
    {
        effect.Stop();
        BeenRemove();
        if (type == BallDisposeType.Destroy)
            return;

        // A pending thaw holds the finish step, so the hold must be given back here or the shot
        // would not end.
        if (timer is not null)
            ReleaseStep();
        Commands.ExecutCmd(new IceBallStateCmd(ball));
    }

    private void OnStepFinishBefore(object? payload)
    {
        if (activeStep <= 0 || snapshoot is not { } look || !ball.IsInPlay)
            return;

        childEffObj.Active = false;
        effect.Play(ThawEffect + look.BallColor.LowerName());
        Commands.ExecutCmd(new IceBallStateCmd(ball));
        // Must be raised during the event: FinishAction tests the count again in the same Update
        // and would otherwise send StepFinish before the thaw.
        Context.AddFinishJobCount();
        timer = LevelScope.AddTimer(ThawSeconds, () => Thaw(look));
        BeenRemove();
    }

    private void Thaw(BallSnapShoot look)
    {
        ball.ChangeColor(look);
        ball.AddState(BallState.CHECK_AGAIN);
        // Queued along with the release of the hold, so the next tick finds the ball and returns
        // to Hit instead of ending the shot.
        Context.NextCheckBalls.Add(ball);
        ReleaseStep();
    }

    private void ReleaseStep()
    {
        Schedules.CancelTimer(ref timer);
        Context.ReduceFinishJobCount();
    }
}
