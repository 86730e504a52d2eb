namespace Board;

/// <summary>Rules for a boss's ball that ignore every event and do not slow a wave down.</summary>
public sealed class BossBall(Ball ball) : NoneBehavior(ball)
{
    public override float GetCostTime() => Global.Instance.DisposeCostTime;
}
