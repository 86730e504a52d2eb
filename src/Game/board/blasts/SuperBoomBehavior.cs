/*
 * Gives the charged bomb a charge of 2 seconds and a separate burst.
 */
namespace Board;

/// <summary>The super bomb that a booster puts into the launcher.</summary>
public sealed class SuperBoomBehavior(Ball ball) : ChargedBoomBehavior(ball, ChargeSeconds)
{
    private const string BlastEffect = "eff_super_bomb_hit_1";
    private const string BlastSound = "bigboom";
    private const float ChargeSeconds = 2;

    protected override void ShowCharge() => EffectManager.Instance.CreateEffect(ChargeEffect).SetParent(ball.Object).Play();

    /// <summary>
    /// Placed in the scene and not under the ball, which is disposed of in the same blast.
    /// </summary>
    protected override void ShowBlast() =>
        EffectManager.Instance.CreateEffect(BlastEffect, ball.Object.Position).SetAudio(BlastSound).Play();
}
