namespace Board;

/// <summary>One place of the grid. Whatever hangs in it as a child object occupies it.</summary>
public sealed class Cell : Component
{
    /// <summary>Whether it anchors the ball it holds.</summary>
    public bool IsLock;

    /// <summary>The column, from the left.</summary>
    public int x;

    /// <summary>The row, from the top.</summary>
    public int y;

    public BoxCollider collider = null!;

    /// <summary>Reserved: it counts as occupied although it may hold nothing.</summary>
    public bool Stay;

    public Ball? child { get => field.OrNone(); private set; }

    public void SetSlot(int column, int row) => (x, y) = (column, row);

    public bool IsEmpty() => IsEmptyOnly() && !Stay;

    public bool IsEmptyOnly() => Object.Children.Count == 0;

    /// <summary>Whether its ball has arrived at its centre.</summary>
    public bool IsReady() => !IsEmpty() && child?.Object.LocalPosition == Vector2.Zero;

    /// <param name="setPos">False leaves the ball where it is, to be moved here by the caller.</param>
    public void SetBall(Ball? ball, bool setPos)
    {
        if (ball is null)
            return;

        child = ball;
        ball.SetCell(this);
        if (setPos)
            ball.Object.LocalPosition = Vector2.Zero;
    }

    public void RemoveBall()
    {
        child?.RemoveCell();

        // While an undo walks balls back, one may pass through a cell that another has already returned to.
        child = Object.Children.Select(held => held.Get<Ball>()).FirstOrDefault(ball => ball is { IsInPlay: true });
    }
}
