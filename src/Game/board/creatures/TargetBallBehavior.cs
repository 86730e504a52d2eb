/*
 * Keeps a bird moving in its bubble, lets it fly to another cell instead of falling, and sets it
 * free when its ball is cleared. A repeating timer plays random idle clips until BeenRemove
 * cancels it. SurfaceFlight handles falls and calls ShowFlying to swap the two rigs, while
 * OnDisposed and DoOnDispose lead to ShowEffect.
 */
namespace Board;

/// <summary>A bird in a bubble, the goal of a rescue level. It will not fall while the field has a place for it.</summary>
public sealed class TargetBallBehavior : SimpleBallBehavior
{
    private const string GlowEffect = "eff_birdie_glow";
    private const string HopSound = "bird_hop";
    private const int ShortestRest = 6;
    private const int LongestRest = 9;

    private static readonly string[] actions = ["Idle", "Idle2", "Left", "Right", "wanzheng"];

    private readonly Skeleton? idleAnim;
    private readonly Skeleton? SeekAnim;
    private readonly SurfaceFlight flight;
    private Timer? animTimer;
    private bool IsShowed;

    public TargetBallBehavior(Ball ball) : base(ball)
    {
        idleAnim = ball.Object.Child(IdleEffect(ball.BallColor))?.Get<Skeleton>();
        SeekAnim = ball.Object.Child(SeekEffect(ball.BallColor))?.Get<Skeleton>();
        flight = new(ball, HopSound, ShowFlying);
        // The first wait and the repeat interval are drawn separately, once per bird: with 7 and 9
        // it stirs after 7, 16 and 25 seconds.
        animTimer = LevelScope.AddTimer(DrawRest(), Fidget).SetLoop(-1, DrawRest());
    }

    public static string IdleEffect(BallColor color) => $"Brid_{color.LowerName()}_Idle";

    public static string SeekEffect(BallColor color) => $"Brid_{color.LowerName()}_Seek";

    /// <summary>
    /// Also true when no cell is found, as SurfaceFlight then calls ball.Fall itself and answers
    /// false from then on.
    /// </summary>
    public override bool OnBeforeFall() => flight.OnBeforeFall();

    public override void BeenRemove() => Schedules.CancelTimer(ref animTimer);

    protected override void OnDisposed(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) =>
        ShowEffect();

    protected override void DoOnDispose(BallDisposeType type)
    {
        base.DoOnDispose(type);
        if (type == BallDisposeType.Hide)
            EffectManager.Instance.CreateEffect(GlowEffect, ball.Object.Position).Play();
        if (type != BallDisposeType.Destroy)
            ShowEffect();
        BeenRemove();
    }

    /// <summary>
    /// Next leaves out its upper bound, so 1 is added to let 9 come up.
    /// </summary>
    private static int DrawRest() => Dice.Decoration.Next(ShortestRest, LongestRest + 1);

    private void Fidget() => idleAnim?.Play(Dice.Decoration.Pick(actions), loop: false);

    private void ShowFlying(bool flying)
    {
        SeekAnim?.Object.Active = flying;
        idleAnim?.Object.Active = !flying;
    }

    private void ShowEffect()
    {
        // OnDisposed and DoOnDispose may both come here for one ball; the flag lets only the first
        // show the bird.
        if (!IsShowed)
            FreedBird.Show(ball);
        IsShowed = true;
    }
}
