/*
 * Runs a clear as a routine of waves: each live ball in the current list and the balls near it
 * react, the routine waits, and whatever the reactions put in the shared nextCheckSet becomes the
 * next list. Only the first wave passes the shot ball on, so its balls are hit and later ones
 * triggered. Collider arrays are borrowed from the pool and must go back after use.
 */
namespace Board;

public static partial class GameUtil
{
    private const int ShotWave = 1;

    private static readonly HashSet<Ball> nextCheckSet = [];

    /// <summary>Passes a clear on from ball to ball in timed waves, until no ball and no hit job is left.</summary>
    public static IEnumerable<Wait> DisposeNormalBall(
        List<Ball> balls, Ball? shootBall, Action? onComplete, int checkLine, int checkLineStep)
    {
        do
        {
            Context.AddHitJobCount();
            nextCheckSet.Clear();
            float seconds = Global.Instance.DisposeCostTime;
            // The filter runs lazily, so a ball that an earlier one in this wave destroyed is
            // skipped. The slowest reaction sets the pace: with a floor of 0.2 and answers of 0.5
            // and 0.3, the wave lasts 0.5 seconds.
            foreach (Ball ball in balls.Where(ball => ball.IsAlive()))
                seconds = Math.Max(seconds, SpreadFrom(ball, shootBall, checkLine, checkLineStep));
            yield return Wait.Seconds(seconds);
            yield return Wait.Until(() => Context.hitJobStepCount <= 0);

            if (checkLineStep == ShotWave && !Context.HasDispose)
            {
                foreach (string sound in Context.NoDisposeAudios)
                    AudioManager.Instance.PlayAudio(sound);
            }

            // The wave drops its own count before the loop test, or it would keep itself going
            // forever. The list is a copy, because the set is cleared as the next wave starts.
            Context.ReduceHitJobCount();
            (balls, shootBall, checkLineStep) = ([.. nextCheckSet], null, checkLineStep + 1);
        }
        while (balls.Count > 0 || Context.HitJobCount > 0);

        onComplete?.Invoke();
    }

    /// <summary>Triggers every other ball of a query, and gives the query's array back.</summary>
    public static void TriggerBalls(
        Ball ball, Collider[] colliders, int count, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep,
        bool checkCondition)
    {
        for (int i = 0; i < count; i++)
        {
            if (Ball.Of(colliders[i]) is not { } other || other == ball)
                continue;

            other.SetTriggerBall(ball);
            other.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition);
        }

        // The array may be handed out again from here on, so the caller must not read it
        // afterwards.
        ReturnColliders(colliders);
    }

    /// <returns>The seconds that the slowest ball it met asks for.</returns>
    private static float SpreadFrom(Ball ball, Ball? shootBall, int checkLine, int checkLineStep)
    {
        Collider[] near = ball.GetTriggerBalls(out int count);
        if (checkLineStep == ShotWave && ball.BallType == BallType.SIMPLE)
        {
            for (int i = 0; i < count; i++)
                ball.SetTriggerBall(near[i].Object.Require<Ball>());
        }

        float seconds = Meet(ball);
        for (int i = 0; i < count; i++)
            seconds = Math.Max(seconds, Meet(Ball.Of(near[i])));
        ReturnColliders(near);
        return seconds;

        float Meet(Ball? candidate)
        {
            // Zero never lengthens the wave, as the caller keeps the maximum.
            if (candidate is not { Object.Active: true } || Context.CheckBallSet.Contains(candidate))
                return 0;

            candidate.SetTriggerBall(ball);
            if (shootBall is null)
                candidate.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: true);
            else
                candidate.ballBehavior.BeenHit(shootBall, nextCheckSet, checkLine, checkLineStep);
            return candidate.GetDisposeTime();
        }
    }
}
