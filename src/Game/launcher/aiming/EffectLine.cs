namespace Launcher;

/// <summary>What every aim line has in common: a path that bounces off the side walls, and the guide that shows it.</summary>
/// <param name="look">The line type whose guide is drawn.</param>
public abstract class EffectLine(SceneObject launcher, EffectLineType look) : IEffectLine
{
    protected const float RayLength = 100;

    private readonly AimGuide guide = new(launcher, look);

    /// <summary>The corners of the drawn guide, in the launcher's space.</summary>
    private readonly List<Vector2> conners = [];

    /// <summary>Where the path meets the side walls, in the world and in order.</summary>
    protected List<Vector2> WorldConners { get; } = [];

    protected SceneObject? EndCell { get; set; }

    protected bool IsDisposed { get; private set; }

    public virtual void ShowLine(Ball ball)
    {
    }

    public virtual void HideLine() => guide.Hide();

    public void SetDir(Vector2 startPos, Vector2 linStartPos, Vector2 dir, float remainLength)
    {
        conners.Clear();
        conners.Add(linStartPos);
        WorldConners.Clear();
        EndCell = null;

        dir = dir.Unit();
        if (Walk(startPos, ref dir, remainLength) is { } end)
            FindTarget(end, dir);
        guide.Show(conners);
        ShowTarget();
    }

    public bool EnableShoot() => EndCell is not null;

    public SceneObject? GetEndCell() => EndCell.OrNone();

    public abstract void Shoot(Ball moveBall);

    public abstract bool UpdateMove(Ball moveBall, float moveSpeed);

    public virtual void Dispose()
    {
        HideLine();
        guide.Dispose();
        IsDisposed = true;
    }

    protected static bool IsBall(RayHit hit) => hit.Collider.Object.Tag is Tags.Ball or Tags.ShootBall;

    /// <summary>Whether the path goes on from the side wall that it has just met.</summary>
    protected abstract bool Bounces(int bouncesSoFar, float guideLeft);

    /// <param name="end">The ball or wall at which the path stopped.</param>
    /// <param name="dir">The direction in which it got there.</param>
    protected abstract void FindTarget(RayHit end, Vector2 dir);

    protected abstract void ShowTarget();

    private RayHit? Walk(Vector2 start, ref Vector2 dir, float guideLeft)
    {
        // A ray from the wall would hit that wall again.
        Physics.RaysHitStartingShape = false;
        while (Physics.Raycast(start, dir, RayLength, ShootLine.Inst.lineLayer) is { } hit)
        {
            if (guideLeft > 0)
                conners.Add(launcher.ToLocal(start + dir * Math.Min(guideLeft, hit.Distance)));
            guideLeft -= hit.Distance;
            if (IsBall(hit) || hit.Collider.Object.Tag == Tags.TopWall || !Bounces(WorldConners.Count, guideLeft))
                return hit;
            WorldConners.Add(start = hit.Point);
            dir.X = -dir.X;
        }

        return null;
    }
}
