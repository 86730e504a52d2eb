/*
 * Plays the win screen on a fixed timetable, from OnOpen. Stars set off at 0, 0.5 and 1 seconds
 * and land a second later, the buttons and the level prize come at 2.5, and the payment and the
 * counted total at 4. Init must have stored the stars' resting poses before that, since Slam flies
 * each star back to them. Waits made with After end with the panel, while the payment runs on a
 * timer of its own.
 */
namespace Progression;

/// <summary>A won level: its stars slam down one by one, and its coins are counted and paid.</summary>
public sealed class SuccessPanel : BasePanel
{
    public const string Celebration = "eff_Congratulations";

    private const string Applause = "guzhang";
    private const float ApplauseDelay = 0.5f;
    private const float StarInterval = 0.5f;
    private const float StarFlightSeconds = 1;
    private const float StarStartScale = 3;
    private const float ButtonsDelay = 2.5f;
    private const float PayDelay = 4;
    private const float CountSeconds = 2.8f;

    // A star drops from above onto its socket, so that on its way it never crosses the score or the coins below.
    private static readonly Vector2 StarStartOffset = new(0, 220);

    public required Label levelText;
    public required Label scoreText;
    public required Label levelRewardText;
    public required TweenValueText moneyText;
    public required TweenValueText remainRewardText;
    public required SceneObject newImg;
    public required Button replayBtn;
    public required Button nextBtn;
    public required PlayEffect playEffect;
    public required Image[] stars;

    /// <summary>
    /// Resting poses, under the same index as stars. Slam aims at these and not at the star's
    /// current pose, so a flight cut short by closing does not shift the next one.
    /// </summary>
    private Vector2[] starOringinPos = [];
    private Vector2[] starOringinScale = [];

    public override void Init()
    {
        starOringinPos = [.. stars.Select(star => star.Object.LocalPosition)];
        starOringinScale = [.. stars.Select(star => star.Object.LocalScale)];
    }

    public override void OnOpen(object? arg)
    {
        LevelBean level = Context.CurLevelBean!;
        int score = Modules.Instance.StatisticsModule.GetStatistics().CurScore;
        UIManager.OpenGlobalMask(ButtonsDelay);
        AllowLeaving(false);
        levelText.SetLanText(LanID.ID_1, Context.CurLevel);
        scoreText.Text = $"{score}";
        newImg.Active = Modules.Instance.UserModule.IsNewRecord;
        foreach ((int index, Image star) in stars.Index())
        {
            // A score equal to the threshold earns the star: with thresholds 100, 200 and 300, a
            // score of 200 shows two. The level needs a threshold for each star in the array.
            star.Object.Active = score >= level.starScores[index];
            if (star.Object.Active)
                Slam(index);
        }

        CountCoins(Context.FinalRemainBallCount * level.remainReward, level.successReward);
    }

    public override void OnCLose()
    {
        // Besides the flights this ends the waits made by After, so no applause or coin count
        // starts once the panel is closed.
        Object.StopTweensInTree();
        playEffect.Stop();
        EffectManager.Instance.ReturnEffect(Celebration);
        AudioManager.Instance.StopLoopAudio(Applause);
    }

    /// <summary>
    /// On the last level the cap leads back to that same level: with a maximum of 80, level 80 asks
    /// for 81 and gets 80.
    /// </summary>
    public void NextLevel() =>
        LevelExit.FromResult(this, Math.Min(Context.CurLevel + 1, DataManager.Instance.GetContainer<LevelContainer>().MaxLevel));

    public void ReplayLevel() => LevelExit.FromResult(this, Context.CurLevel);

    private void AllowLeaving(bool allowed)
    {
        UIUtil.SetUsable(replayBtn.Object, allowed, true);
        UIUtil.SetUsable(nextBtn.Object, allowed, true);
    }

    private void Slam(int index)
    {
        Image star = stars[index];
        (Vector2 place, Vector2 scale) = (starOringinPos[index], starOringinScale[index]);
        // The star is already active but may wait up to a second for its turn, so it is made
        // transparent until its flight begins.
        star.Color = Color.White.WithAlpha(0);
        star.Object.BringToFront();
        Tween.Progress(star.Object, StarFlightSeconds, t =>
        {
            // The fifth power keeps the star far off for long and then drops it fast: at t = 0.5,
            // away is still about 0.97, which is 213 of the 220 units and a scale of 2.94. At t =
            // 1 it is 0, exactly the resting pose. The tween stays linear because the curve is
            // applied here.
            float away = 1 - MathF.Pow(t, 5);
            star.Object.LocalPosition = place + StarStartOffset * away;
            star.Object.LocalScale = scale * float.Lerp(1, StarStartScale, away);
            star.Color = Color.White.WithAlpha(Ease.InQuad.Apply(2 * t - 1));
        }).Eased(Ease.Linear).Delayed(StarInterval * index).Then(() => Land(index));
    }

    private void Land(int index)
    {
        AudioManager.Instance.PlayAudio($"{index + 1}xing");
        EffectManager.Instance.CreateEffect("eff_button_stars", stars[index].Object.Position).Play();
        stars[index].Object.Parent?.Shake(0.25f, 8);
        // Only the third star is celebrated: a win of fewer stars has none.
        if (index < Global.MaxStars - 1)
            return;

        playEffect.Play();
        AudioManager.Instance.PlayAudio("winda");
        // The applause is asked for without a practical end, so OnCLose has to stop it.
        After(ApplauseDelay, () => AudioManager.Instance.PlayAudio(Applause, float.MaxValue));
    }

    /// <summary>
    /// With 4 balls left at 10 coins and a prize of 100, the bonus line shows 40 at once, the prize
    /// line goes to 100 after 2.5 seconds, and the total counts up to 140 from the fourth second.
    /// </summary>
    private void CountCoins(int ballBonus, int prize)
    {
        levelRewardText.Text = $"{ballBonus}";
        remainRewardText.ResetText();
        moneyText.ResetText();
        After(ButtonsDelay, () =>
        {
            remainRewardText.SetText(prize, 1);
            AllowLeaving(true);
        });
        // Checked after the wait above is set up, so the buttons come back even when there is
        // nothing to pay.
        if (!Context.IsSuccess)
            return;

        // Not tied to the panel, unlike the count below: the buttons work from 2.5 seconds on, and
        // a player who leaves before the fourth must still be paid.
        Schedules.AddTimer(PayDelay, Modules.Instance.UserModule.PayLevelReward);
        After(PayDelay, () =>
        {
            moneyText.SetText(ballBonus + prize, CountSeconds);
            AudioManager.Instance.PlayAudio("hice", CountSeconds);
            EffectManager.Instance.CreateEffect("GoldEffect", remainRewardText.Object.Position)
                .PlayTweenEffect(moneyText.Object.Position);
        });
    }

    /// <summary>A wait that ends with the panel's closing.</summary>
    private void After(float seconds, Action step) => new Sequence(Object).AppendPause(seconds).Then(step);
}
