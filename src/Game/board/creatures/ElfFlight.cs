namespace Board;

/// <summary>A freed elf: it hovers, then strikes a plain ball or, in a boss level, the boss. The waves wait for it.</summary>
/// <param name="home">The ball it was freed from.</param>
/// <param name="speed">World units a second.</param>
/// <param name="strike">Triggers the ball that it lands on.</param>
public sealed class ElfFlight(Ball home, float speed, Action<Ball> strike)
{
    public const string BossEffect = "eff_elves_ball_boom";

    private const string FlyEffect = "eff_elves_ball_fly";
    private const string LandEffect = "eff_elves_ball_fly_stop";
    private const float HoverSeconds = 1;
    private const float LongestIdleDelay = 2;

    private SceneObject? elf;
    private bool isOver;

    public static BossModule Boss => Modules.Instance.bossModule;

    /// <summary>Elves that were made together do not sparkle together.</summary>
    public static void StartIdling(PlayEffect? playEffect) =>
        LevelScope.AddTimer(Dice.Decoration.Between(0, LongestIdleDelay), () => playEffect.OrNone()?.Play());

    /// <returns>False when there is nothing to strike, and so nothing to see.</returns>
    public bool TakeOff()
    {
        if (FindTargets().Count == 0)
            return false;

        Context.AddHitJobCount();
        EffectManager.Instance.CreateEffect(FlyEffect, home.Object.Position).OnLoadComplete(Hold).Play();
        LevelScope.OnEnd(Vanish);
        LevelScope.StartRoutine(Fly());
        return true;
    }

    private static List<Ball> FindTargets() => MapCreator.Instance.GetTypeBall(Boss.IsOpen() ? BallType.Boss : BallType.SIMPLE);

    private IEnumerable<Wait> Fly()
    {
        Vector2 start = home.Object.Position;
        yield return Wait.Seconds(HoverSeconds);
        if (FindTargets() is [_, ..] targets)
        {
            Ball target = Dice.Rules.Pick(targets);
            Vector2 end = target.Object.Position;
            float seconds = MathUtil.GetDistTime(start, end, speed);
            elf?.MoveTo(end, seconds).Eased(Ease.Linear);
            yield return Wait.Seconds(seconds);
            Land(target, end);
        }

        Vanish();
        Context.ReduceHitJobCount();
    }

    private void Land(Ball target, Vector2 place)
    {
        target.AddState(BallState.COLOR_DISPOSE);
        strike(target);
        if (Boss.IsOpen())
            Boss.ReduceHp();
        EffectManager.Instance.CreateEffect(LandEffect, place).Play();
    }

    private void Hold(SceneObject instance)
    {
        elf = instance;
        if (isOver)
            Vanish();
    }

    private void Vanish()
    {
        EffectManager.Instance.ReturnEffect(elf);
        (elf, isOver) = (null, true);
    }
}
