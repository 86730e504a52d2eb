/*
 * Turns a ball type into a new rules object, and an attachment id into a new attachment bound to
 * the ball and a scene object. The factory holds no state of its own, so callers can share the one
 * instance.
 */
namespace Board;

/// <summary>Makes the rules of balls and attachments.</summary>
public sealed class BehaviorFactory
{
    public static readonly BehaviorFactory INST = new();

    /// <param name="type"><see cref="BallType.NONE"/> stands for the ball's own type.</param>
    public IBallBehavior GetBehaior(Ball ball, BallType type) => CreateBehaivor(ball, type);

    /// <summary>
    /// Each call makes a new object, so state such as a bomb's armed step starts afresh. A type
    /// without a case gets the plain colour rule, not an error.
    /// </summary>
    public IBallBehavior CreateBehaivor(Ball ball, BallType type) => (type == BallType.NONE ? ball.BallType : type) switch
    {
        BallType.STONE => new StoneBehavior(ball),
        BallType.POWER => new PowerBehavior(ball),
        BallType.SUPER_BOOM => new SuperBoomBehavior(ball),
        BallType.BOOM => new BoomBehaivor(ball),
        BallType.ICE => new IceBehavior(ball),
        BallType.WORM => new WormBehavior(ball),
        BallType.ROW => new RowBallBehavior(ball),
        BallType.COLOR_BALL => new ColorBehavior(ball),
        BallType.TARGET => new TargetBallBehavior(ball),
        BallType.BoomTool or BallType.LazerTool or BallType.RowTool => new RangeToolBehavior(ball),
        BallType.SkeletonBall or BallType.Boss => new NoneBehavior(ball),
        BallType.Elves => new ElvesBallBehavior(ball),
        BallType.SuperBoomSkill => new SkillBoomBehavior(ball),
        BallType.RIG => new RigBehavior(ball),
        _ => new SimpleBallBehavior(ball),
    };

    /// <summary>
    /// Ids 1 to 3 have a class; any other id gives null, so callers must expect a ball without an
    /// attachment.
    /// </summary>
    public IBallAttach? CreateAttach(Ball ball, int attachId, SceneObject attachObj)
    {
        IBallAttach? attach = attachId switch
        {
            BallAttachType.Web => new WebAttach(ball, attachObj),
            BallAttachType.Bat => new BatAttach(ball, attachObj),
            BallAttachType.Elves => new ElvesAttach(ball, attachObj),
            _ => null,
        };
        // Skipped when no attachment was made.
        attach?.Id = attachId;
        return attach;
    }
}
