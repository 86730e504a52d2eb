namespace Launcher;

/// <summary>The aim of a ball that flies along its path, however often it bounces, and settles into an empty cell.</summary>
public abstract class FlyingEffectLine(SceneObject launcher, EffectLineType look) : EffectLine(launcher, look)
{
    private const float ArrivalDistance = 0.01f;

    private readonly List<RayHit> cellHits = [];
    private int moveIndex;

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

    /// <summary>Looks back along the path for the first empty cell, beginning with the one in which the path ends.</summary>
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
            EndCell = hit.Collider.Object;
            WorldConners.Add(EndCell.Position);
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
