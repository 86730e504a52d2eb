namespace Launcher;

public sealed partial class StatisticsModule
{
    public const int GREAT = 1;
    public const int PERFECT = 2;
    public const int AMAZING = 3;

    private static readonly Applause Great = new(GREAT, "eff_great", "great");
    private static readonly Applause Perfect = new(PERFECT, "eff_Perfect", "perfect");
    private static readonly Applause Amazing = new(AMAZING, "eff_amazing", "amazing");

    /// <summary>The banner of the last praise, while it shows.</summary>
    private static Effect? banner;

    /// <summary>The shot that was praised last ended a streak.</summary>
    private static bool bannerGivesWay;

    public void SetScore(int score) => ChangeScore(null, score);

    /// <param name="ball">None for a score that belongs to the whole shot.</param>
    public void AddScore(Ball? ball, int points)
    {
        if (points > 0 && ball?.stastics != false)
            ChangeScore(ball, statistics.CurScore + points);
    }

    public void CaculateDisposeScore(Ball ball)
    {
        int plainScore = Global.Instance.Ball_score + Global.Instance.NoStop_score * Context.DisposeStepCount;
        AddScore(ball, ball.DisposeScore > 0 ? ball.DisposeScore : plainScore);
    }

    public void CaculateFallScore(Ball ball) => AddScore(ball, Global.Instance.Drop_score);

    /// <summary>Charges the skill with a coloured ball that was not cleared by a tool.</summary>
    public static void ColorBallDispose(Ball ball)
    {
        if (ball.BallColor != BallColor.NONE && !ball.IsState(BallState.ToolDISPOSE) && !Context.HaveSuperBoom)
            AddSkillEnergy(Global.Instance.clickSkillenemy);
    }

    public static void AddSkillEnergy(float energy)
    {
        Context.AddDisposeBall(energy);
        Events.Dispatch(EventType.SkillEnergyChange, Context.skillEnergyIndex);
    }

    private static void Praise(int count)
    {
        Global rules = Global.Instance;
        Applause? earned = count >= rules.AmazingCount ? Amazing
            : count >= rules.PerfectCount ? Perfect
            : count >= rules.GreatCount ? Great
            : null;
        if (earned is null)
            return;

        // One ribbon of praise at a time: a new one takes the place of the one still showing.
        WithdrawBanner();
        bannerGivesWay = false;
        Effect? shown = null;
        EffectManager.Instance.CreateEffect(earned.Effect).SetAudio(earned.Sound).SetParent(Camera.Main.Object)
            .OnLoadComplete(instance =>
            {
                shown = banner = instance.Get<Effect>();
                if (bannerGivesWay)
                    WithdrawBanner();
            })
            .OnPlayComplete(() => banner = banner == shown ? null : banner)
            .Play();
        Events.Dispatch(EventType.DisposeEffect, earned.Level);
    }

    // The notice of a finished streak comes with the same shot and carries its prize; a banner beside it would make two
    // ribbons of praise at once, so the banner gives way. Its sound and its cheer stay.
    private static void OnTaskFinish(object? payload)
    {
        bannerGivesWay = true;
        WithdrawBanner();
    }

    private static void WithdrawBanner()
    {
        if (banner is { IsRunning: true })
            banner.Hide();
    }

    private void ChangeScore(Ball? ball, int score)
    {
        int before = statistics.CurScore;
        statistics.CurScore = score;
        Events.Dispatch(EventType.ScoreChange, new GameEvent<Ball?, int, int>(ball, before, score));
    }

    private void AddExtraScore()
    {
        int beyondSmallestGroup = Math.Max(0, Context.DisposeBallCount - Global.DisposeCount);
        AddScore(null, (int)(Global.Instance.Extra_score * beyondSmallestGroup * Global.Instance.Eliminate_score));
    }

    private void OnDisposeRemainBall(object? payload) =>
        AddScore(payload as Ball, Context.SurplusScore += Global.Instance.Surplus_score);

    private sealed record Applause(int Level, string Effect, string Sound);
}
