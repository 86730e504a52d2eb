/*
 * Turns a cleared worm bubble into a loss of shots. OnDisposed takes the worm off its ball and
 * sends it to the launcher, Bite plays the attack there, and Swallow removes the shots when that
 * effect is over. The fall job count is raised at the start of this chain and lowered in Swallow,
 * so each step must lead to the next. OnFall, for a dropped ball, starts none of it.
 */
namespace Board;

/// <summary>A worm in a bubble. Cleared, it crawls to the launcher and eats two shots; dropped, it eats nothing.</summary>
public sealed class WormBehavior(Ball ball) : SimpleBallBehavior(ball)
{
    public const string WormName = "Worm";
    /// <summary>
    /// BuildWorm divides the rig's scale by this, so changing it leaves the crawling worm's size as
    /// it is.
    /// </summary>
    public const float CrawlScale = 0.4f;

    private const string BiteEffect = "eff_bitefruit_atk";
    private const string CrumbsEffect = "eff_bitefruit";
    private const string BiteSound = "hit";
    private const string FallSound = "chongzidiao";
    private const string CrawlClip = "Said";
    private const string FallClip = "Laugh";

    private const int ShotsEaten = 2;
    private const int BehindTheBalls = -3;
    private const float LingerSeconds = 0.2f;
    private const float CrumbsDelay = 0.5f;

    /// <summary>World units a second.</summary>
    private static readonly (float, float) Speed = (3, 4);

    private static readonly Vector2 effectOffset = new(0, 0.663f);
    private static readonly string[] GiggleSounds = ["chongzixiao1", "chongzixiao2"];

    /// <summary>
    /// Looked up while it still hangs in the ball, because OnDisposed detaches it and Child would
    /// no longer find it.
    /// </summary>
    private readonly SceneObject? worm = ball.Object.Child(WormName);

    private Skeleton? wormAnim => worm?.FindAllInChildren<Skeleton>(includeHidden: true).FirstOrDefault();

    public override void OnFall()
    {
        wormAnim?.Play(FallClip, loop: false);
        AudioManager.Instance.PlayAudio(FallSound);
    }

    protected override void OnDisposed(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        // Returns before the job count is raised, since without a worm no Swallow would lower it.
        if (worm is null)
            return;

        Context.AddFallJobCount();
        worm.SetParent(null);
        (worm.Layer, worm.SortingOrder, worm.LocalScale) = (Layers.Level, BehindTheBalls, new(CrawlScale));
        LevelScope.Own(worm);
        wormAnim?.Play(CrawlClip, loop: true);
        AudioManager.Instance.PlayAudioRm(GiggleSounds);

        float speed = Dice.Rules.Between(Speed);
        // Straight down first: from (2, 5), with the landing slot at height -3, ground is (2, -3).
        Vector2 ground = worm.Position with { Y = Context.LandSlot.Position.Y }, end = Context.WormEndSlot.Position;
        new Sequence(worm)
            .Append(worm.MoveTo(ground, MathUtil.GetDistTime(worm.Position, ground, speed)).Eased(Ease.Linear))
            .Append(worm.MoveTo(end, MathUtil.GetDistTime(ground, end, speed)).Eased(Ease.Linear))
            .Then(LevelScope.Guard(() => Bite(worm)));
    }

    private static void Bite(SceneObject worm)
    {
        worm.LocalScale = new(-CrawlScale, CrawlScale);
        worm.Destroy(LingerSeconds);
        EffectManager.Instance.CreateEffect(BiteEffect, Context.WormEndSlot.Position + effectOffset).OnOver(Swallow).Play();
        LevelScope.AddTimer(CrumbsDelay, () =>
        {
            // Looked up when the timer fires; with no ball there the crumbs are left out but the
            // sound still plays.
            if (Context.GetBall(1) is { } waiting)
                EffectManager.Instance.CreateEffect(CrumbsEffect, waiting.Object.Position).Play();
            AudioManager.Instance.PlayAudio(BiteSound);
        });
    }

    private static void Swallow()
    {
        // The shots go before the count drops, so code waiting for the count finds them already
        // gone.
        Context.Cmd.RemoveSteps(ShotsEaten);
        Context.ReduceFallJobCount();
    }
}
