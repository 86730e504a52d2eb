using Place = (int X, int Y);

namespace Playtest;

/// <summary>
/// Plays like an attentive casual player: it sees only the screen, thinks one shot ahead, keeps to aims that a hand could
/// hold, now and then takes the second-best shot, and uses no aids.
/// </summary>
public sealed class Bot(int seed) : IPlayer
{
    /// <summary>Degrees between the aims it considers, and the narrowest fan it trusts itself to hit.</summary>
    private const float Fineness = 0.4f;

    private const float SteadyLeeway = 0.7f;
    private const int MostBounces = 2;

    /// <summary>The share by which it misjudges a shot's worth.</summary>
    private const float Carelessness = 0.3f;

    // What things are worth, in plain balls.
    private const float GoalBall = 5;
    private const float BossElf = 12;
    private const float BeeRow = 5;
    private const float EatenShots = -6;
    private const float MakingAPair = 0.8f;
    private const float CoveringABall = -0.15f;

    private readonly Dice dice = new(seed);

    private static ConditionType Goal => (ConditionType)Context.CurLevelBean!.conditions;

    public Shot? Choose()
    {
        List<Aim> all = Aim.All(Fineness);
        List<Aim> steady = all.FindAll(aim => aim is { Leeway: >= SteadyLeeway, Bounces: <= MostBounces });
        Ball[] loaded = [.. Context.BallSlots.Take(Context.SlotCount).Select(ball => ball.OrNone()).OfType<Ball>()];
        bool canSwap = loaded.Length == Context.SlotCount && loaded[0].BallColor != BallColor.NONE;
        var field = new FieldView();
        return (
            from swaps in Enumerable.Range(0, canSwap ? loaded.Length : 1)
            where swaps == 0 || loaded[swaps].BallColor != loaded[0].BallColor
            from aim in (steady.Count > 0 ? steady : all).DistinctBy(aim => aim.Target)
            let worth = Worth(field, (aim.Target.x, aim.Target.y), loaded[swaps])
            orderby worth + (Math.Abs(worth) + 0.2f) * dice.Between(-Carelessness, Carelessness) descending
            select new Shot(aim, swaps)).FirstOrDefault();
    }

    private static float Worth(FieldView field, Place landing, Ball shot)
    {
        HashSet<Place> burst = field.Burst(landing, shot);
        if (burst.Count == 0)
            return WorthOfPreparing(field, landing, shot);

        HashSet<Place> gone = [.. burst, .. field.Dropped(burst)];
        float worth = 1 + gone.Sum(place => WorthOf(field.Balls[place], isBurst: burst.Contains(place)));
        return Goal == ConditionType.BEE ? worth + BeeRow * (field.HighestOpenRow([]) - field.HighestOpenRow(gone)) : worth;
    }

    /// <summary>A shot that bursts nothing should start a group where that would pay, or else stay out of the way.</summary>
    private static float WorthOfPreparing(FieldView field, Place landing, Ball shot)
    {
        Place[] touched = [.. FieldView.Around(landing).Where(field.Balls.ContainsKey)];
        if (touched.Any(place => field.TypeAt(place) == BallType.RIG))
            return 0;

        HashSet<Place> partner = field.GroupAt(landing, shot.BallColor);
        if (partner.Count == 0)
            return CoveringABall * touched.Sum(place => WorthOf(field.Balls[place], isBurst: false));

        float payOff = partner.Concat(field.Dropped(partner)).Sum(place => WorthOf(field.Balls[place], partner.Contains(place)));
        return MakingAPair + payOff / 3;
    }

    private static float WorthOf(Ball ball, bool isBurst)
    {
        bool freesAnElf = isBurst && (ball.BallType == BallType.Elves || ball.attach?.Id == Global.ElvesAttachId);
        return ball switch
        {
            _ when freesAnElf && Goal == ConditionType.BOSS => BossElf,
            { BallType: BallType.WORM } when isBurst => EatenShots,
            { BallType: BallType.TARGET } when isBurst => GoalBall,
            _ => Goal == ConditionType.BOSS ? 0.3f : 1,
        };
    }
}
