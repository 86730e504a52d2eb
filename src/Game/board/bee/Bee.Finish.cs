/*
 * Runs the bee's closing flight, which FindPath starts from the top row once the level has begun.
 * BeeTop spreads the swarm on the event sent first, then starts its celebration when OnLevelFinish
 * is called.
 */
namespace Board;

// The lap of honour: out over the field, and up through the gate to the swarm.
public sealed partial class Bee
{
    private const float PauseSeconds = 1;
    private const float TurnSeconds = 0.3f;

    private IEnumerable<Wait> LevelFinish()
    {
        Context.AddFinishJobCount();
        Context.AddFallJobCount();
        Events.Dispatch(EventType.BeeBeforeFinishLevel);
        yield return Wait.Seconds(PauseSeconds);

        Context.ReduceFallJobCount();
        BeeTop? hive = WorldObjects.INST.GetObj(BeeTemplates.TopAddress)?.Get<BeeTop>();
        hive?.OnLevelFinish(Object);
        Tween lap = MoveTo(UIManager.UICanvas.Position, speed / 2);
        yield return Wait.Until(() => !lap.IsRunning);

        // MoveTo turned the bee towards its heading, so it is set upright again.
        Object.RotateTo(0, TurnSeconds);
        yield return Wait.Seconds(PauseSeconds);

        GameUtil.FallAllBalls();
        if (hive is not null)
            MoveTo(new(hive.Object.Position.X, hive.BeeY), 2 * speed, Ease.OutBack).Then(() => BeeShow.Wiggle(Object));
        // The climb is not awaited: the finish job is released while it is still running.
        Context.ReduceFinishJobCount();
    }
}
