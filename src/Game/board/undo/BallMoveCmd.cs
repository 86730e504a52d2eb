namespace Core.Cmds;

/// <summary>A ball that is about to move to another cell. One that had no cell before leaves the board when undone.</summary>
public sealed class BallMoveCmd(Ball ball) : ICommand
{
    private readonly Cell? from = ball.cell ?? ball.BeforeDesposeParent?.Get<Cell>();
    private readonly string name = ball.Object.Name;
    private readonly int rowX = ball.RowX;
    private readonly bool isLock = ball.IsLock;

    public void UnDoCmd()
    {
        if (Ball.Find(ball, name) is not { } mover)
            return;

        if (from is null)
        {
            GameUtil.RemoveBall(mover);
            return;
        }

        BallMotion.Stop(mover);
        mover.LeaveCell();
        from.SetBall(mover, setPos: true);
        (mover.RowX, mover.IsLock) = (rowX, isLock);
        BallMotion.PopIn(mover);
    }
}
