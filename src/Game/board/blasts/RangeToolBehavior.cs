/*
 * Charges the player for a tool when it is shot, and clears its range in the same call when it
 * lands.
 */
namespace Board;

/// <summary>The bomb, row and laser tools, which clear their range at once.</summary>
public sealed class RangeToolBehavior : AreaBehavior
{
    public RangeToolBehavior(Ball ball) : base(ball, ScoreOf(ball.BallType)) => ball.stastics = false;

    public override void Shoot()
    {
        CurrencyType currency = Global.GetCurrencyTypeByBallIndex(ball.Index);
        // Only a tool from stock costs a unit, and not while its currency is the free one.
        if (ball.IsFromStock && currency != CurrencyType.None && currency != Context.FreeType)
            Modules.Instance.UserModule.RemoveCurrency(currency, 1, Reason.UseTool);
    }

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        Collider[] reached = GameUtil.GetBallColliders(rangeCollider, Global.Filer2d, out int count);
        ball.Dispose(null, showEffect: false);
        // Marked before the triggers, because the plain colour rule copies this state from the
        // ball that triggers it.
        ball.AddState(BallState.ToolDISPOSE);
        GameUtil.TriggerBalls(ball, reached, count, nextCheckSet, checkLine, checkLineStep, checkCondition: false);
    }

    /// <summary>
    /// Static, since it runs before the base constructor.
    /// </summary>
    private static int ScoreOf(BallType tool) => tool switch
    {
        BallType.BoomTool => Global.Instance.BoomToolScore,
        BallType.LazerTool => Global.Instance.LazerToolScore,
        _ => Global.Instance.RowToolScore,
    };
}
