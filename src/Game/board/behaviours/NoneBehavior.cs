namespace Board;

/// <summary>The rules of a ball that no wave, blast or tool can clear.</summary>
public class NoneBehavior(Ball ball) : IBallBehavior
{
    public void Shoot()
    {
    }

    public void BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
    }

    public void BeenTriggered(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
    }

    public Collider[] GetHitBalls(out int colliderCount) => GameUtil.GetNoColliders(out colliderCount);

    public bool OnBeforeFall() => false;

    public void OnFall()
    {
    }

    public virtual float GetCostTime() => Global.Instance.BoomInterval;

    /// <summary>It can still lose its hold and fall.</summary>
    public void OnDispose(BallDisposeType type)
    {
        if (type != BallDisposeType.Destroy)
            Commands.ExecutCmd(new BallDisposeCmd(ball));
    }

    public void BeenRemove()
    {
    }
}
