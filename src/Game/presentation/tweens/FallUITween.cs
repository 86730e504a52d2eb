/*
 * Hides its object at a raised place, then shows it and drops it to rest on opening. InitTween
 * must run before the others, because it records the scale that they multiply.
 */
namespace Presentation;

/// <summary>Drops its object in from above; it squashes and springs back. It has no closing.</summary>
public sealed class FallUITween : AbstractUITween
{
    public Vector2 offset;
    public float fallDuration;
    public Vector2 fallScalePerecent = new(0.9f);
    public Vector2 landScalePerecent = new(0.9f);

    private Vector2? originPos;
    private Vector2 originScale;

    public override void ResetTween()
    {
        // The resting place is recorded once, so repeated resets do not add up: rest 100 and
        // offset 500 give 600 each time.
        Object.LocalPosition = (originPos ??= Object.LocalPosition) + offset;
        Object.LocalScale = originScale * fallScalePerecent;
        Object.Active = false;
    }

    public override void DoUITween()
    {
        Vector2 rest = originPos ??= Object.LocalPosition;
        Object.Active = true;
        Object.LocalPosition = rest + offset;
        // The steps run in turn: with duration 0.5 and fallDuration 0.2 they take 0.2, 0.2 and
        // 0.3.
        new Sequence(Object)
            .Append(Object.MoveLocalTo(rest, fallDuration))
            .Append(Object.ScaleTo(originScale * landScalePerecent, fallDuration).Eased(Ease.Linear))
            .Append(Object.ScaleTo(originScale, duration - fallDuration).Eased(Ease.OutElastic));
    }

    protected override void DoInitTween() => (closePlay, originScale) = (false, Object.LocalScale);

    protected override void DoPanelBeforeClose()
    {
    }
}
