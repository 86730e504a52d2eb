namespace Presentation;

/// <summary>Slides its object in from an offset, and out again.</summary>
public sealed class MoveUITween : AbstractUITween
{
    public Vector2 offset;

    /// <summary>Zero: back out the way it came in.</summary>
    public Vector2 closeOffset;

    private Vector2? origin;

    /// <summary>Makes the next reset or play take the object's position for its resting place.</summary>
    public void ReLocateOriginPos() => origin = null;

    public override void ResetTween() => Object.LocalPosition = (origin ??= Object.LocalPosition) + offset;

    public override void DoUITween()
    {
        ResetTween();
        Object.MoveLocalTo(origin.GetValueOrDefault(), duration);
    }

    protected override void DoInitTween() => closeOffset = closeOffset == default ? offset : closeOffset;

    protected override void DoPanelBeforeClose() => Object.MoveLocalTo(Object.LocalPosition + closeOffset, duration);
}
