namespace Board;

/// <summary>
/// The rules of one ball. The steps of a shot know no kinds of ball: they only call these operations. <c>nextCheckSet</c> takes
/// the balls that the next wave works from; <c>checkLine</c> is 0 in a shot and 1 in a re-check; <c>checkLineStep</c> numbers
/// the waves, from 1 in a shot and from 0 in a re-check.
/// </summary>
public interface IBallBehavior
{
    /// <summary>This ball is the shot, and has just landed.</summary>
    void Shoot();

    /// <summary>The shot has landed within reach, or is this ball.</summary>
    void BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep);

    /// <summary>A clear is passed on: by a wave, which has its conditions checked, or else by force.</summary>
    void BeenTriggered(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition);

    /// <summary>
    /// The balls that it passes a clear on to, in an array that goes back to <see cref="GameUtil.ReturnColliders"/>.
    /// </summary>
    Collider[] GetHitBalls(out int colliderCount);

    /// <returns>True to keep the ball from falling.</returns>
    bool OnBeforeFall();

    void OnFall();

    /// <summary>Seconds for which a wave that meets this ball has to last.</summary>
    float GetCostTime();

    void OnDispose(BallDisposeType type);

    /// <summary>The ball has replaced these rules with new ones.</summary>
    void BeenRemove();
}
