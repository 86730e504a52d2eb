/*
 * Fills the boss's paths with balls, once at the opening and again in each fall step. PlayBossAnim
 * sends clouds to the free heads, and CompensateBalls then starts one Push routine for each path
 * with gaps. Push advances its path tick by tick through Advance and Slide. The job counts, of the
 * start or of the fall, tell the rest of the game that balls are still moving, so each one taken
 * must be given back.
 */
namespace Board;

// The opening of the fight, and the push along the paths after every shot.
public sealed partial class BossModule
{
    private const string TauntSound = "bosschaofeng";
    private const string ShieldEffect = "eff_dun";
    private const float OpeningDelay = 1;
    private const float FirstShieldDelay = 3;
    private const float ShieldInterval = 5;
    private const float TickSeconds = 0.2f;
    private const float BusyCloudSpeed = 20;

    private static readonly (float, float) CloudFlightSeconds = (0.5f, 0.6f);

    private readonly List<Animator> cloudAnims = [];

    private Timer? effTimer;

    /// <summary>
    /// The ball belongs to its new cell at once and only its picture travels: setPos is false so
    /// that it keeps its place, and the move to local zero brings it to the cell.
    /// </summary>
    private static void Slide(Ball ball, Cell cell, float seconds)
    {
        BallMotion.Stop(ball);
        ball.LeaveCell();
        cell.SetBall(ball, setPos: false);
        ball.RowX = cell.x;
        ball.Object.MoveLocalTo(Vector2.Zero, seconds).Eased(Ease.Linear);
    }

    private void OnGirlMoveFinish(object? payload) => Context.AddGirlAction(() => LevelScope.StartRoutine(PlayBossAnim()));

    private void OnEnterFallStep(object? payload)
    {
        // A finished level gets no more balls.
        if (!Context.IsLevelFinish)
            CompensateBalls(first: false);
    }

    private IEnumerable<Wait> PlayBossAnim()
    {
        ShootLine.CanShoot = false;
        // Held across the waits, and given back only after the pushes have been started.
        Context.AddStartJobCount();
        yield return Wait.Seconds(OpeningDelay);
        yield return Wait.Seconds(InitStartBalls());
        CompensateBalls(first: true);
        Context.ReduceStartJobCount();

        // The paths that move hold the start themselves; with none that does, it goes on at once.
        Context.GirlStackActionFinish = true;
    }

    /// <summary>Sends a cloud to each free head.</summary>
    /// <returns>The seconds until the first has landed.</returns>
    private float InitStartBalls()
    {
        // Without a boss cell no cloud is sent and the opening goes on without a further delay.
        if (bossCell is not { Object.Position: var centre })
            return 0;

        Taunt();
        effTimer = LevelScope.AddTimer(FirstShieldDelay, () => EffectManager.Instance.CreateEffect(ShieldEffect, centre).Play())
            .SetLoop(-1, ShieldInterval);
        List<float> flights = [];
        foreach (Cell head in paths.Select(path => path[0]).Where(head => head.IsEmpty()))
        {
            Ball cloud = MakeBall(Global.SkeletonBall, centre);
            cloudAnims.Add(cloud.Object.Require<Animator>());
            flights.Add(Dice.Rules.Between(CloudFlightSeconds));
            Slide(cloud, head, flights[^1]);
        }

        // With no free head the list is empty, and the default makes the result 0 instead of an
        // exception.
        return flights.DefaultIfEmpty().Min();
    }

    /// <param name="first">The push that fills the paths before play begins, which no undo takes back.</param>
    private void CompensateBalls(bool first)
    {
        Taunt();
        InitCacheBalls();
        foreach (Cell[] path in paths)
        {
            int free = path.Skip(1).Count(cell => cell.IsEmpty());
            // One tick more than there are gaps, for the last slide. With cells 1 to 3 free,
            // slides start at 0.2, 0.4 and 0.6 seconds; the fourth tick comes at 0.8, when the
            // last has ended and the hold can go.
            if (free > 0)
                LevelScope.StartRoutine(Push(path, free + 1, first));
        }
    }

    private IEnumerable<Wait> Push(Cell[] path, int ticks, bool first)
    {
        (Action hold, Action release) = first
            ? ((Action, Action))(Context.AddStartJobCount, Context.ReduceStartJobCount)
            : (Context.AddFallJobCount, Context.ReduceFallJobCount);
        hold();
        PlayClodeAnim(BusyCloudSpeed);
        for (int tick = 0; tick < ticks; tick++)
        {
            yield return Wait.Seconds(TickSeconds);
            Advance(path, recorded: !first);
        }

        release();
        bossAnim?.SetTrigger(BossTemplates.Idle);
        PlayClodeAnim(1);
    }

    /// <summary>The ball nearest the end moves first, so that a whole chain advances by one cell.</summary>
    private void Advance(Cell[] path, bool recorded)
    {
        // Going down from the end, each move empties the cell that the next pass can fill in the
        // same tick.
        for (int i = path.Length - 1; i > 0; i--)
        {
            // Cell 1 is fed by CreateBall, so the head's own ball is not moved along. A locked
            // ball stays put, and the gap before it remains.
            if (!path[i].IsEmpty() || (i == 1 ? CreateBall(path[0]) : path[i - 1].child) is not { IsLock: false } mover)
                continue;

            // Recorded before Slide, which takes the ball out of its old cell.
            if (recorded)
                Commands.ExecutCmd(new BallMoveCmd(mover));
            Slide(mover, path[i], TickSeconds);
        }
    }

    private void Taunt()
    {
        bossAnim?.SetTrigger(BossTemplates.Taunt);
        AudioManager.Instance.PlayAudio(TauntSound);
    }

    private void PlayClodeAnim(float speed) => cloudAnims.ForEach(cloud => cloud.Speed = speed);
}
