/*
 * Runs the launcher's two displays. ShowRemainBalls fires the leftover balls one after another as
 * a salute, taking them from the slots first and then from the sequence. ShowSpecialEffect and
 * HideSpecialEffect grow and shrink the halo and slide the side effects in and out, between places
 * that InitSpecialEffect must have noted before. The barrel's turn is shared with aiming, so each
 * new turn goes through TurnBarrel, which stops the last one.
 */
namespace Launcher;

// What the launcher does for show: the salute of spare balls after a level, and the sparks beside a special ball.
public sealed partial class ShootLine
{
    private const float Upright = 90;
    private const float SaluteTurnSeconds = 0.1f;
    private const float SideEffectSeconds = 1;
    private const string SpecialBallSound = "dutiao";

    private static readonly string[] SidePivots = ["LeftPivot", "RightPivot"];
    private static readonly Vector2[] SpecialEffectOffsets = [new(0.1f, -20), new(-0.1f, -20)];

    /// <summary>The left and the right one.</summary>
    public required PlayEffect[] specialBallEffects;

    /// <summary>Shines behind the barrel while it holds a special ball.</summary>
    public required SceneObject halo;

    /// <summary>Local places, because the launcher travels with the camera.</summary>
    private readonly Vector2[] sidePositions = new Vector2[2];

    private Tween? barrelTurn;
    private bool showsSpecialEffect;

    public void ShowSpecialEffect()
    {
        // A repeated call must not start the effects and the sound over again.
        if (showsSpecialEffect)
            return;
        showsSpecialEffect = true;
        ResizeHalo(1);
        foreach ((int side, PlayEffect effect) in specialBallEffects.Index())
        {
            effect.Play();
            SlideSideEffect(side, default);
        }

        AudioManager.Instance.PlayAudio(SpecialBallSound, float.MaxValue);
    }

    public void HideSpecialEffect()
    {
        if (!showsSpecialEffect)
            return;
        showsSpecialEffect = false;
        ResizeHalo(0);
        // The sparks keep playing while they slide away and are stopped only at the end of the
        // slide.
        foreach ((int side, PlayEffect effect) in specialBallEffects.Index())
            SlideSideEffect(side, SpecialEffectOffsets[side]).Then(effect.Stop);
        AudioManager.Instance.StopLoopAudio(SpecialBallSound);
    }

    /// <summary>
    /// Notes where each effect rests, at its pivot or, without one, where it already is, and then
    /// moves it 20 units down to wait. The resting place has to be read before that shift.
    /// </summary>
    private void InitSpecialEffect()
    {
        foreach ((int side, PlayEffect effect) in specialBallEffects.Index())
        {
            if (WorldObjects.INST.GetObj(SidePivots[side]) is { } pivot)
                effect.Object.Position = pivot.Position;
            sidePositions[side] = effect.Object.LocalPosition;
            effect.Object.LocalPosition += SpecialEffectOffsets[side];
        }
    }

    private void ResizeHalo(float scale)
    {
        // Ends a resize still under way, so that the latest call decides the final scale.
        halo.StopTweens();
        halo.ScaleTo(scale, exchangeBallTime);
    }

    private Tween SlideSideEffect(int side, Vector2 offset)
    {
        SceneObject holder = specialBallEffects[side].Object;
        holder.StopTweens();
        return holder.MoveLocalTo(sidePositions[side] + offset, SideEffectSeconds);
    }

    private IEnumerable<Wait> ShowRemainBalls()
    {
        Global rules = Global.Instance;
        for (int angleIndex = 0; Context.GetRemainBallCount() > 0; angleIndex++)
        {
            // The angles repeat in order: with three of them, the fourth ball uses the first
            // again. The list must not be empty while balls remain.
            float angle = rules.BoomAngles[angleIndex % rules.BoomAngles.Length];
            TurnBarrel(angle, SaluteTurnSeconds);
            ShowRemainBall(Geometry.Direction(angle));
            yield return Wait.Seconds(rules.BoomInterval);
        }

        // The last ball glides for BoomDelay and has already had BoomInterval, so its glide is
        // over before the finish is announced.
        yield return Wait.Seconds(rules.BoomDelay);
        TurnBarrel(Upright, SaluteTurnSeconds);
        Events.Dispatch(EventType.ShowBallFinish);
        Scene.FindAllTagged(Tags.ShootBall).ForEach(ball => ball.Destroy());
    }

    private void ShowRemainBall(Vector2 direction)
    {
        if ((TakeFromSlots() ?? TakeFromSequence(ballTrans[0].Position)) is not { } ball)
            return;
        // A ball from a side slot has to jump to the barrel first, because the burst is reckoned
        // from where the ball is.
        ball.Object.Position = ballTrans[0].Position;
        Events.Dispatch(EventType.ShowShootBall);
        Bang();
        HideSpecialEffect();
        Vector2 burst = ball.Object.LocalPosition + direction * Global.Instance.BoomHeight;
        Glide(ball, burst, Global.Instance.BoomDelay).Then(ball.RemainDispose);
    }

    private static Ball? TakeFromSlots()
    {
        for (int slot = 0; slot <= LastSlot; slot++)
        {
            if (Context.GetBall(slot) is { } ball)
            {
                // Emptying the slot keeps the next round from finding the same ball.
                Context.SetSlot(slot, null);
                return ball;
            }
        }

        return null;
    }

    private void StraightenBarrel() => TurnBarrel(Upright, exchangeBallTime);

    private void TurnBarrel(float angle, float seconds)
    {
        barrelTurn?.Stop();
        // The barrel stands upright at rotation 0, while angles count up as 90: an angle of 60
        // becomes a rotation of -30.
        barrelTurn = shootRender.RotateTo(angle - Upright, seconds);
    }
}
