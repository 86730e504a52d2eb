namespace Core.Cmds;

/// <summary>The landing of a shot. Undoing it sends the ball back into the launcher.</summary>
public sealed class BallShootCmd(Ball ball) : BallDisposeCmd(ball)
{
    private const float ReturnSeconds = 0.5f;

    private readonly Vector2 landing = ball.Object.Position;

    public override void UnDoCmd()
    {
        // A shot that was cleared is made outside the grid: its cell may hold a ball again, as a tool's target does.
        Ball shot = Survivor ?? Recreate(cell: null);
        shot.LeaveCell();
        (shot.Object.Position, shot.Object.Active, shot.IsLock, shot.TriggerBall) = (landing, true, false, null);
        ShootLine.Inst.BackShootBall(shot, changeColor: true);
        shot.Object.MoveLocalTo(ShootLine.Inst.ballTrans[0].LocalPosition, ReturnSeconds);
    }
}
