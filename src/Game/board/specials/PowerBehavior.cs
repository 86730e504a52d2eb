/*
 * Charges for the power ball and marks what it touches as it lands, leaving the clearing to the
 * waves that follow. SimpleHitAction calls Shoot before it starts those waves, so the marks are in
 * place when they run. When hit or triggered, the ball disposes of itself.
 */
namespace Board;

/// <summary>The power ball: a shot that matches every ball it touches.</summary>
public sealed class PowerBehavior : AbstractBehavior
{
    private const string SpentSound = "ggball_in";

    public PowerBehavior(Ball ball) : base(ball) => ball.DisposeScore = Global.Instance.PowerBallScore;

    public override void Shoot()
    {
        Pay();
        ball.AddState(BallState.NO_COLOR_DISPOSE);
        Collider[] near = GetHitBalls(out int count);
        // The count bounds the loop, not the array's length. Only SIMPLE balls are marked, so ice
        // or stone gets no COLOR_DISPOSE here.
        foreach (Collider collider in near.AsSpan(0, count))
        {
            if (Ball.Of(collider) is { BallType: BallType.SIMPLE } touched)
                touched.AddState(BallState.COLOR_DISPOSE);
        }

        GameUtil.ReturnColliders(near);
    }

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) => Spend();

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition) => Spend();

    protected override void DoOnDispose(BallDisposeType type)
    {
        if (type != BallDisposeType.Destroy)
            AudioManager.Instance.PlayAudio(SpentSound);
    }

    /// <summary>
    /// A CostType other than Power or Money takes nothing.
    /// </summary>
    private static void Pay()
    {
        UserModule player = Modules.Instance.UserModule;
        if (Context.CostType == CurrencyType.Power)
            player.RemoveCurrency(CurrencyType.Power, 1, Reason.UserPowerBall);
        else if (Context.CostType == CurrencyType.Money)
            player.RemoveCurrency(CurrencyType.Money, Context.CurLevelBean.powerBallCost, Reason.UserPowerBall);
    }

    private void Spend() => ball.Dispose(null, showEffect: true);
}
