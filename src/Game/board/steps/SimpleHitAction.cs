/*
 * Opens each pass with either the landed shot or the balls queued for a re-check, and hands them
 * to the DisposeNormalBall routine. Update then watches the hit job count, and CheckCondition
 * moves on to the fall step once it has run out.
 */
namespace Actions;

/// <summary>Runs the waves of a shot, or of a re-check after it, and waits for all that they set off.</summary>
public sealed class SimpleHitAction : IAction
{
    private const string MissSound = "miss";

    private bool finish;

    public ActionType GetActionType() => ActionType.Hit;

    public void Enter()
    {
        if (Context.ShootingBall is { } shot)
        {
            Land(shot);
            // Cleared so that the next Enter, without a new shot, takes the re-check path.
            Context.ShootingBall = null;
            LevelScope.StartRoutine(GameUtil.DisposeNormalBall([shot], shot, CountMiss, checkLine: 0, checkLineStep: 1));
            return;
        }

        // Copied first, because clearing the queue would empty a shared list.
        List<Ball> waiting = [.. Context.NextCheckBalls];
        Context.NextCheckBalls.Clear();
        LevelScope.StartRoutine(GameUtil.DisposeNormalBall(waiting, null, CountMiss, checkLine: 1, checkLineStep: 0));
    }

    public void Exit() => finish = false;

    /// <summary>
    /// Latches on one tick and is read on the next, so Fall begins a tick after the count reaches
    /// zero.
    /// </summary>
    public void Update() => finish |= Context.HitJobCount <= 0;

    public ActionType CheckCondition()
    {
        if (!finish)
            return ActionType.Hit;

        Events.Dispatch(EventType.HitActionFinish);
        return ActionType.Fall;
    }

    private static void Land(Ball shot)
    {
        GameUtil.ShakeCamera();
        shot.ballBehavior.Shoot();
        BallMotion.Land(shot);
        Collider[] near = shot.GetNearBalls(out int count);
        // A count of 1 that is the shot itself means it touches no other ball. This must be read
        // before the array is returned.
        bool isAlone = count == 1 && Ball.Of(near[0]) == shot;
        GameUtil.ReturnColliders(near);
        if (isAlone && shot.IsLock)
            shot.Dispose(shot, showEffect: true);
    }

    private static void CountMiss()
    {
        if (Context.HasAnyDispose)
            return;

        AudioManager.Instance.PlayAudio(MissSound);
        Context.HitAirCount++;
    }
}
