namespace Launcher;

// The bar along the top: the goal, the score with its stars, and the boss's hit points.
public sealed partial class LevelPanel
{
    private const float ScoreSeconds = 1;
    private const float BarSeconds = 0.5f;
    private const float FullBossBarGap = 0.7f;
    private const string StarEffect = "eff_obtain_stars";
    private const string StarLandingEffect = "eff_obtain_stars_small";
    private const string StarSound = "xing";
    private const float StarHoverSeconds = 0.5f;
    private const float StarFlightSeconds = 1;
    private const float StarLandingTime = 1.8f;

    public required SceneObject top;
    public required Image conditionIcon;
    public required Label conditionText;
    public required Slider conditionSlider;
    public required TweenValueText scoreText;

    /// <summary>The lit stars, each the child of its mark on the score bar.</summary>
    public required SceneObject[] stars;

    public required SceneObject bossTop;
    public required Slider bossHpSlider;

    /// <summary>One bit for each star that is lit or on its way.</summary>
    private int starState;

    /// <summary>Where the feathers of freed birds fly to.</summary>
    public Vector2 GetMaoPos() => conditionIcon.Object.Position;

    public void SetConditionIcon(ConditionType kind)
    {
        string? sprite = kind switch
        {
            ConditionType.BEE => "mifeng",
            ConditionType.TargetBall => "yumao",
            ConditionType.DisposeAll => "baozha",
            ConditionType.BOSS => "goal_boss",
            _ => null,
        };
        if (sprite is not null)
            conditionIcon.SetSprite(AtlasName.MainAtlas, sprite);
    }

    public void UpdteConditionText(Statistics statistics)
    {
        // Only a count that rises has a feather to wait for.
        if (statistics is { conType: ConditionType.TargetBall, CurValue: > 0 })
            LevelScope.AddTimer(FreedBird.FeatherSeconds, () => ShowConditionText(statistics));
        else
            ShowConditionText(statistics);
    }

    public void UpdateStars(int score)
    {
        foreach ((int index, int threshold) in (levelBean?.starScores ?? []).Take(stars.Length).Index())
        {
            if (threshold > score)
            {
                starState &= ~(1 << index);
                stars[index].Active = false;
            }
            else if (!IsStarEarned(index))
            {
                starState |= 1 << index;
                FlyStar(index);
            }
        }
    }

    public void CaculateStarsLocation()
    {
        int[] thresholds = levelBean?.starScores ?? [];
        float width = conditionSlider.Object.Children[0].Size.X;
        foreach ((int index, SceneObject mark) in stars.Select(star => star.Parent).OfType<SceneObject>().Index())
        {
            mark.Active = index < thresholds.Length;
            if (mark.Active)
                mark.LocalPosition = mark.LocalPosition with { X = width * ((float)thresholds[index] / thresholds[^1] - 0.5f) };
        }
    }

    private static void SlideBar(Slider bar, float value)
    {
        bar.Object.StopTweens();
        bar.SlideTo(value, BarSeconds);
    }

    private bool IsStarEarned(int index) => (starState >> index & 1) != 0;

    private void ShowConditionText(Statistics statistics) => conditionText.Text =
        statistics.conType == ConditionType.BEE ? $"{statistics.CurValue}" : $"{statistics.CurValue}/{statistics.TarValue}";

    private void ResetScore(LevelBean level)
    {
        conditionSlider.Object.StopTweens();
        (conditionSlider.MaxValue, conditionSlider.Value) = (level.starScores.LastOrDefault(1), 0);
        scoreText.ResetText();
        starState = 0;
        Array.ForEach(stars, star => star.Active = false);
    }

    private void OnScoreChange(object? payload)
    {
        if (Modules.Instance.bossModule.IsOpen())
            return;

        // Once a boss is beaten, the stars of the final bonus need their bar to land on.
        (top.Active, bossTop.Active) = (true, false);
        scoreText.SetText(Statistics.CurScore, ScoreSeconds);
        SlideBar(conditionSlider, Statistics.CurScore);
        UpdateStars(Statistics.CurScore);
    }

    private void FlyStar(int index)
    {
        SceneObject star = stars[index];
        EffectManager.Instance.CreateEffect(StarEffect)
            .SetParent(UIManager.UICanvas)
            .SetAudio(StarSound)
            .OnLoadComplete(flyer => flyer.MoveTo(star.Position, StarFlightSeconds).Delayed(StarHoverSeconds))
            .Play();
        LevelScope.AddTimer(StarLandingTime, () =>
        {
            // An undo may have taken the star back while it flew.
            if (!IsStarEarned(index))
                return;
            EffectManager.Instance.CreateEffect(StarLandingEffect, star.Position).Play();
            star.Active = true;
        });
    }

    // The boss reports its hit points while the board is built, which may be before this panel exists.
    private void PrepareBossBar()
    {
        BossModule boss = Modules.Instance.bossModule;
        (top.Active, bossTop.Active) = (true, false);
        if (boss.IsOpen())
            ShowBossHp(boss.BossMaxHp, boss.BossMaxHp);
    }

    private void OnBossHpChange(object? payload)
    {
        if (payload is PairValue<int, int> hitPoints)
            ShowBossHp(hitPoints.Value1, hitPoints.Value2);
    }

    private void ShowBossHp(int left, int maximum)
    {
        (top.Active, bossTop.Active, bossHpSlider.MaxValue) = (false, true, maximum);
        SlideBar(bossHpSlider, Math.Min(maximum - FullBossBarGap, left));
    }
}
