/*
 * Moves the swarm in two phases. During play, each BeeMoveStart sends the bees in narrow formation
 * towards the climbing bee's target column, through one delayed timer per bee. At the finish,
 * BeeBeforeFinishLevel spreads them wide around the hive; Bee then calls OnLevelFinish, whose
 * routine scatters them frame by frame and opens the gate when the bee arrives. Both phases rely
 * on the offsets, timer slots and bounds set in OnCreated.
 */
namespace Board;

/// <summary>The swarm at the hive, which follows the climbing bee from side to side and opens the gate for it.</summary>
public sealed class BeeTop : Component
{
    private const string ArriveSound = "bee_arrive";
    private const int LeftBees = 2;
    private const float FollowDelay = 2;
    private const float FollowSeconds = 2;
    private const float SpreadSeconds = 1;
    private const float Stagger = 0.1f;
    private const float ArrivedDistanceSquared = 0.1f;
    private const float GateDegrees = 90;
    private const float GateSeconds = 0.5f;
    private const float ScatterBeyond = 1;

    /// <summary>From left to right.</summary>
    public List<BeeShow> bees = [];

    /// <summary>How far the row's centre stays from the screen's edges.</summary>
    public float rangeOffset = 2;

    /// <summary>The two wings of the gate.</summary>
    public required SceneObject rowTrans1, rowTrans2;

    private Timer?[] moveTimers = [];
    private float minX;
    private float maxX;

    public float BeeY => bees[0].Object.Position.Y;

    public void OnLevelFinish(SceneObject bee)
    {
        bees.ForEach(show => show.Shake());
        StartRoutine(Celebrate(bee));
    }

    protected override void OnCreated()
    {
        moveTimers = new Timer?[bees.Count];
        // Every bee moves inwards by half the inner bee's offset: 0.65 gives 0.325, so ±1.2 and
        // ±0.65 become ±0.875 and ±0.325.
        float half = bees[LeftBees].offsetX / 2;
        foreach (BeeShow bee in bees)
            bee.offsetX2 = bee.offsetX + (bee.offsetX > 0 ? -half : half);
        (minX, maxX) = (PivotX("LeftPivot") + rangeOffset, PivotX("RightPivot") - rangeOffset);
    }

    protected override void OnEnabled()
    {
        Listen(true);
        foreach (BeeShow bee in bees)
            bee.Object.LocalPosition = bee.Object.LocalPosition with { X = bee.offsetX2 };
    }

    protected override void OnDisabled()
    {
        Listen(false);
        StopRoutines();
        Object.StopTweensInTree();
        (rowTrans1.Rotation, rowTrans2.Rotation) = (0, 0);
    }

    private static float PivotX(string name) => WorldObjects.INST.GetObj(name)?.Position.X ?? 0;

    private void Listen(bool add)
    {
        Events.ChangeListener(EventType.BeeMoveStart, OnBeeFindPath, add);
        Events.ChangeListener(EventType.BeeBeforeFinishLevel, OnBeforeFinishLevel, add);
    }

    private void OnBeeFindPath(object? payload)
    {
        if (payload is Cell target)
            MoveTo(target.Object.Position.X, FollowDelay, FollowSeconds, offset2: true);
    }

    private void OnBeforeFinishLevel(object? payload) => MoveTo(Object.Position.X, delay: 0, SpreadSeconds, offset2: false);

    /// <param name="offset2">Whether they keep the narrow formation.</param>
    private void MoveTo(float x, float delay, float duration, bool offset2)
    {
        // Math.Clamp throws when minX exceeds maxX, so the pivots must lie at least twice
        // rangeOffset apart.
        x = Math.Clamp(x, minX, maxX);
        foreach ((int i, BeeShow bee) in bees.Index())
        {
            // The rearmost bee starts first: heading right, bee 0 of four waits 0.1 seconds beyond
            // the delay and bee 3 waits 0.4; otherwise the order is reversed. The direction is
            // judged from the hive, not from the swarm.
            int turn = x > Object.Position.X ? i + 1 : bees.Count - i;
            Vector2 place = bee.Object.Position with { X = x + (offset2 ? bee.offsetX2 : bee.offsetX) };
            // A newer target replaces a move still waiting; one already under way runs on until
            // the new timer fires.
            Schedules.CancelTimer(ref moveTimers[i]);
            moveTimers[i] = LevelScope.AddTimer(delay + turn * Stagger, () =>
            {
                bee.Object.StopTweens();
                bee.Object.MoveTo(place, duration);
            });
        }
    }

    private IEnumerable<Wait> Celebrate(SceneObject arriving)
    {
        float centre = Object.Position.X;
        // The loop has no exit of its own and runs until OnDisabled stops the routines; hitedRow
        // lets the gate open only once.
        for (bool hitedRow = false; ;)
        {
            // The limit is a squared distance, so 0.1 means about 0.32 units.
            if (!hitedRow && Vector2.DistanceSquared(arriving.Position, Object.Position) < ArrivedDistanceSquared)
            {
                hitedRow = true;
                OpenGate();
            }

            foreach ((int i, BeeShow bee) in bees.Index())
            {
                // Each half bounces on its own side, so the gap between the inner bees stays
                // clear.
                if (i < LeftBees)
                    bee.MoveRange(minX - ScatterBeyond, centre + bees[LeftBees - 1].offsetX);
                else
                    bee.MoveRange(centre + bees[LeftBees].offsetX, maxX + ScatterBeyond);
            }

            yield return Wait.Frame;
        }
    }

    private void OpenGate()
    {
        rowTrans1.RotateTo(GateDegrees, GateSeconds);
        rowTrans2.RotateTo(-GateDegrees, GateSeconds);
        AudioManager.Instance.PlayAudio(ArriveSound);
    }
}
