/*
 * Brings balls to the launcher in two ways: as a streak of light for one ball, and as a row of
 * flying balls. Both announce the delivery first, time the arrival with LevelScope timers, load
 * the ball and then close the delivery; what flies is for show. The reward ball is shaken,
 * revealed and sent by the first way, after which the level's opening queue may go on.
 */
namespace Launcher;

// Balls on their way from the HUD into the launcher.
public sealed partial class LevelPanel
{
    private const string TrailStartEffect = "eff_usetools_star";
    private const string TrailEffect = "eff_usetools_trail";
    private const string TrailEndEffect = "eff_usetools_end";
    private const string ArrivalSound = "item";

    /// <summary>World units of the trail at scale 1.</summary>
    private const float TrailLength = 2.2f;

    private const float FlightSeconds = 0.5f;
    private const float LoadTime = 0.6f;
    private const float BallInterval = 0.2f;
    private const float BallsSettleSeconds = 1;
    private const int FlyingBallOrder = 10;
    private const string MysterySprite = "wenhaodaoju";
    private const float MysteryGrowSeconds = 0.2f;
    private const float MysterySwingSeconds = 0.1f;
    private const float MysteryShownSeconds = 1;

    private static readonly float[] MysterySwings = [60, -60, 60, -60, 60];

    /// <summary>Reveals the ball that a video earned.</summary>
    public required Image rewardImg;

    /// <summary>Holds <see cref="rewardImg"/> and the rays behind it.</summary>
    public required SceneObject rewardStage;

    /// <summary>A streak of light to the launcher; <paramref name="finish"/> then loads the ball.</summary>
    public static void PlayAddBallEffect(Vector2 start, Action? finish)
    {
        Action delivered = BeginDelivery();
        // Stays shut after the delivery too, until CanShoot is set again, since closing a delivery
        // only lowers the counts.
        ShootLine.CanShoot = false;
        PlayTrail(start, Cannon.FiringPointInMainCamera, TrailEndEffect);
        // The streak lands at 0.5 seconds and the ball is loaded at 0.6. Loading comes before the
        // delivery closes, so that whatever waits for the count finds the ball there.
        LevelScope.AddTimer(LoadTime, () =>
        {
            finish?.Invoke();
            delivered();
        });
    }

    public static void PlayAddSimpleBallEffect(int[] kinds, Vector2 start)
    {
        foreach ((int index, int kind) in kinds.Index())
        {
            // Announced for the whole row at once, so that the count cannot drop to zero between
            // two landings. Three balls leave at 0, 0.2 and 0.4 seconds and land at 0.5, 0.7 and
            // 0.9, and the mask is opened for 1.6.
            Action delivered = BeginDelivery();
            LevelScope.AddTimer(index * BallInterval, () => AddSimpleBallEffect(index, kind, start, delivered));
        }

        UIManager.OpenGlobalMask(kinds.Length * BallInterval + BallsSettleSeconds);
    }

    private static void AddSimpleBallEffect(int index, int kind, Vector2 start, Action delivered)
    {
        SceneObject ball = MapCreator.Instance.config.CreateBall(kind, start, false).Object;
        (ball.Layer, ball.Tag) = (Layers.UI, SceneObject.NoTag);
        foreach (SceneObject part in ball.Tree())
            (part.SortingLayer, part.SortingOrder) = (SortingLayers.Overlay, FlyingBallOrder + index);
        ball.MoveTo(Cannon.FiringPointInMainCamera, FlightSeconds);
        ball.Destroy(FlightSeconds);
        LevelScope.AddTimer(FlightSeconds, () =>
        {
            Cannon.AddBall(first: false, [kind]);
            delivered();
        });
    }

    /// <summary>Holds the end of the shot and the out-of-shots check until the answer is called.</summary>
    private static Action BeginDelivery()
    {
        Context.AddFinishJobCount();
        Cannon.BeginDelivery();
        // To be called once for each BeginDelivery: it lowers the two counts raised above, and a
        // second call would take away another delivery's hold.
        return () =>
        {
            Context.ReduceFinishJobCount();
            Cannon.EndDelivery();
        };
    }

    private static void PlayTrail(Vector2 start, Vector2 end, string arrivalEffect)
    {
        EffectManager.Instance.CreateEffect(TrailStartEffect, start).Play();
        // Stretches the trail along its length alone: over 4.4 units that scale is 2, while the
        // width stays at 1.
        EffectManager.Instance.CreateEffect(TrailEffect, start)
            .SetScale(new(1, Vector2.Distance(start, end) / TrailLength))
            .OnLoadComplete(trail => trail.Up = end - start)
            .Play();
        LevelScope.AddTimer(FlightSeconds, () =>
            EffectManager.Instance.CreateEffect(arrivalEffect, end).SetAudio(ArrivalSound).Play());
    }

    private static void OnAddSteps(object? payload)
    {
        if (payload is GameEvent<List<int>, Vector2> extra)
            PlayAddSimpleBallEffect([.. extra.Value1], extra.Value2);
    }

    private void OnRewardAdsBallShow(object? payload)
    {
        SceneObject box = rewardImg.Object;
        rewardImg.SetSprite(AtlasName.MainAtlas, MysterySprite);
        Sequence shake = new Sequence(box).Append(rewardStage.ScaleTo(1, MysteryGrowSeconds));
        foreach (float degrees in MysterySwings)
            shake.Append(box.RotateTo(degrees, MysterySwingSeconds).Eased(Ease.Linear));
        // This turn covers 60 degrees where a swing from side to side covers 120, so half the time
        // keeps the speed. The reveal comes 0.95 seconds after the start.
        shake.Append(box.RotateTo(0, MysterySwingSeconds / 2).Eased(Ease.Linear))
            .AppendPause(MysteryGrowSeconds)
            .Then(RevealRewardBall);
    }

    private void RevealRewardBall()
    {
        int kind = Context.RewardBallIndex;
        UIUtil.SetCurrencyIcon(rewardImg, Global.GetCurrencyTypeByBallIndex(kind));
        rewardStage.ScaleTo(0, MysteryGrowSeconds).Delayed(MysteryShownSeconds);
        // The -1 marks the reward as used, since the opening looks for an index above 0, and
        // GirlStackActionFinish lets Girl's tick take the next action.
        PlayAddBallEffect(rewardImg.Object.Position, () =>
        {
            Player.AddSpecialBall(kind);
            (Context.RewardBallIndex, Context.GirlStackActionFinish) = (-1, true);
        });
    }
}
