/*
 * Remembers the object's scale at DoInitTween, eases it to ScaleSet on playing and to
 * CloseScaleSet on closing.
 */
namespace Presentation;

/// <summary>Grows, shrinks or pulses its object.</summary>
public sealed class ScaleUITween : AbstractUITween
{
    public Vector2 ScaleSet;
    public Vector2 CloseScaleSet;
    public int loopCount;
    public Ease ease = Ease.OutQuad;

    private Vector2 OldScale;

    public override void ResetTween() => Object.LocalScale = OldScale;

    public override void DoUITween()
    {
        // Puts back OldScale first, so a replay does not start from the size the last one reached.
        ResetTween();
        Object.ScaleTo(ScaleSet, duration).Eased(ease).Looped(loopCount, LoopMode.BackAndForth);
    }

    protected override void DoInitTween() => OldScale = Object.LocalScale;

    protected override void DoPanelBeforeClose() => Object.ScaleTo(CloseScaleSet, duration);
}
