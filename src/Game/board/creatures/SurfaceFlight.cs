namespace Board;

/// <summary>The flight of a ball with wings, which looks for another place on the field instead of falling.</summary>
/// <param name="showFlying">Hears when the ball takes off and when it has settled or given up.</param>
public sealed class SurfaceFlight(Ball ball, string sound, Action<bool> showFlying)
{
    /// <summary>World units a second.</summary>
    private const float Speed = 4;

    private const float WatchInterval = 0.1f;

    private Tween? move;
    private Timer? moveTimer;
    private bool falling;

    /// <returns>False once the ball has found no place, and is to fall after all.</returns>
    public bool OnBeforeFall()
    {
        if (falling)
            return false;

        MoveToNewPos(mayTurn: true);
        return true;
    }

    /// <summary>The shot's list of free cells may be used up or out of date, so it is asked for twice.</summary>
    private static Cell? TakeFreeCell() => TakeFrom(Context.GetsurfacePos()) ?? TakeFrom(Context.GetsurfacePos());

    private static Cell? TakeFrom(List<Cell> cells)
    {
        while (cells.Count > 0)
        {
            Cell cell = Dice.Rules.Pick(cells);
            cells.Remove(cell);
            if (cell.IsEmpty() && MapCreator.Instance.IsValideCell(cell))
                return cell;
        }

        return null;
    }

    /// <param name="mayTurn">Whether it picks again when the cell loses its hold on the way.</param>
    private void MoveToNewPos(bool mayTurn)
    {
        Schedules.CancelTimer(ref moveTimer);
        move?.Stop();
        ball.LeaveCell();
        if (TakeFreeCell() is not { } cell)
        {
            falling = true;
            showFlying(false);
            ball.Fall();
            return;
        }

        Commands.ExecutCmd(new BallMoveCmd(ball));
        showFlying(true);
        ball.AddState(BallState.FORBID_CHECK_FALL);
        cell.SetBall(ball, setPos: false);
        AudioManager.Instance.PlayAudio(sound);
        float seconds = MathUtil.GetDistTime(ball.Object.Position, cell.Object.Position, Speed);
        move = ball.Object.MoveTo(cell.Object.Position, seconds).Then(Settle);
        moveTimer = LevelScope.AddTimer(WatchInterval, () => Watch(mayTurn)).SetLoop(-1, WatchInterval);
    }

    private void Watch(bool mayTurn)
    {
        // A clear, a fall or an undo can cut the flight short.
        if (!ball.IsInPlay || ball.IsFalling() || move is not { IsRunning: true })
            Settle();
        else if (mayTurn && !MapCreator.Instance.IsValideCell(ball.cell))
            MoveToNewPos(mayTurn: false);
    }

    private void Settle()
    {
        Schedules.CancelTimer(ref moveTimer);
        move?.Stop();
        if (ball.IsInPlay)
            showFlying(false);
    }
}
