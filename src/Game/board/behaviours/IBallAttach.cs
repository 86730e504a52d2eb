namespace Board;

/// <summary>
/// Something a ball carries, which hears of events before the ball's own rules. Answering true swallows the event.
/// </summary>
public interface IBallAttach
{
    /// <summary>One of <see cref="BallAttachType"/>.</summary>
    int Id { get; set; }

    Ball ball { get; set; }

    bool BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep);

    bool BeenTriggered(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition);

    bool OnBeforeFall();

    bool OnBeforeDispose(BallDisposeType type);
}
