/*
 * Reshapes a tween's linear progress: Tween.Seek passes each cycle's fraction through Apply before
 * showing it. Input is clamped to 0 to 1, yet the Back and Elastic shapes leave that range on the
 * way, so whatever receives the result must bear it.
 */
namespace Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in time to progress in value; 0 and 1 map to themselves exactly.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Joins four parabolas, each lowest at its centre and meeting the next at 1. At t = 0.5 the
    /// scaled time is 1.375, so the offset is -0.125 and the result 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        (float centre, float floor) = (t * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * Span - centre;
        return offset * offset + floor;
    }
}
