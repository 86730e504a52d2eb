/*
 * Gives the charged bomb a charge of 1.5 seconds with its own sound, and no extra blast effect.
 */
namespace Board;

/// <summary>The bomb that the player earns by filling the skill gauge.</summary>
public sealed class SkillBoomBehavior(Ball ball) : ChargedBoomBehavior(ball, ChargeSeconds)
{
    private const string ChargeSound = "skill_shot";
    private const float ChargeSeconds = 1.5f;

    protected override void ShowCharge() =>
        EffectManager.Instance.CreateEffect(ChargeEffect, ShootLine.Inst.InMainCamera(ball.Object)).SetAudio(ChargeSound).Play();

    /// <summary>
    /// Replaces the base rule: only a Destroy is reported to the context, and no type records an
    /// undo.
    /// </summary>
    protected override void DoOnDispose(BallDisposeType type)
    {
        LogUtil.Log("-------------dispose");
        if (type == BallDisposeType.Destroy)
            Context.EmptyDisposeBall(ball);
    }
}
