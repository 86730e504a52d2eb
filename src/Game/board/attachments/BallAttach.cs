/*
 * Holds the ball that carries the attachment and answers false to every hook, so a subclass
 * overrides only those it needs: the web none, the bat the last two.
 */
namespace Board;

/// <summary>An attachment that swallows no event, unless it says otherwise.</summary>
public abstract class BallAttach(Ball ball) : IBallAttach
{
    public int Id { get; set; }

    public Ball ball { get; set; } = ball;

    public virtual bool BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) => false;

    public virtual bool BeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition) => false;

    public virtual bool OnBeforeFall() => false;

    public virtual bool OnBeforeDispose(BallDisposeType type) => false;
}
