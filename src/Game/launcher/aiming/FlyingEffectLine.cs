namespace Launcher;

/// <summary>The aim of a ball that flies along its path, however often it bounces, and settles into an empty cell.</summary>
public abstract class FlyingEffectLine(SceneObject launcher, EffectLineType look) : EffectLine(launcher, look)
{
    private const float ArrivalDistance = 0.01f;

    private readonly List<RayHit> cellHits = [];
    private int moveIndex;

    /// <summary>
    /// Whether a shot may settle in a cell that holds no ball: not where the bee is, not in a cell held for it or taken by
    /// the recycle line, and not at or below the launcher, where the recycle line would take the ball at once.
    /// </summary>
    public static bool CanLandIn(Cell cell) =>
        cell.IsEmpty() && cell != MapCreator.Instance.BeeCell && cell.Object.Position.Y > ShootLine.Inst.Object.Position.Y;

    public override void Shoot(Ball moveBall) => moveIndex = 0;

    public override bool UpdateMove(Ball moveBall, float moveSpeed)
    {
        if (moveIndex >= WorldConners.Count)
        {
            Land(moveBall);
            return false;
        }

        Vector2 next = WorldConners[moveIndex];
        moveBall.Object.Position = moveBall.Object.Position.MoveTowards(next, moveSpeed);
        if (Vector2.Distance(moveBall.Object.Position, next) < ArrivalDistance && ++moveIndex < WorldConners.Count)
            BallMotion.Bounce(moveBall);
        return true;
    }

    protected override bool Bounces(int bouncesSoFar, float guideLeft) => true;

    /// <summary>
    /// Looks back along the path for the first empty cell, beginning with the one in which the path ends. When that cell
    /// cannot take the ball, the aim has no landing: one further back might touch nothing at all.
    /// </summary>
    protected override void FindTarget(RayHit end, Vector2 dir)
    {
        Physics.RaysHitStartingShape = true;
        Physics.RaycastAll(end.Point, -dir, RayLength, ShootLine.Inst.cellLayer, cellHits);
        Physics.RaysHitStartingShape = false;
        if (cellHits.Count == 0)
            MapCreator.Instance.AddLine();

        foreach (RayHit hit in cellHits)
        {
            if (hit.Collider.Object.Children.Count > 0)
                continue;
            if (CanLandIn(hit.Collider.Object.Require<Cell>()))
            {
                EndCell = hit.Collider.Object;
                WorldConners.Add(EndCell.Position);
            }

            return;
        }
    }

    private void Land(Ball ball)
    {
        EndCell?.Require<Cell>().SetBall(ball, true);
        ball.BeforeDesposeParent = EndCell;
        ball.Object.Layer = Layers.Ball;
        Commands.ExecutCmd(new BallShootCmd(ball));
    }
}
