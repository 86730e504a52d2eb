namespace Presentation;

/// <summary>Flies its object along an arc while it grows or shrinks and turns.</summary>
public sealed class TweenSin : Component
{
    /// <summary>World units a second, along the straight line.</summary>
    public float speed = 5;

    public float curveHeight = 1;

    private Vector2 originScale;
    private float originRotation;
    private Tween? flight;

    /// <param name="endScale">None or (1, 1): keeps the present scale.</param>
    /// <param name="endRotation">0: keeps the present rotation.</param>
    public void Move(
        Vector2 startPos, Vector2 endPos, Vector2? endScale = null, float endRotation = 0, Action? finishAction = null)
    {
        Vector2 scale = endScale is { } given && given != Vector2.One ? given : Object.LocalScale;
        float turn = Geometry.Turn(originRotation, endRotation == 0 ? Object.LocalRotation : endRotation);
        Object.Position = startPos;
        flight?.Stop();
        flight = Tween.Progress(Object, Vector2.Distance(startPos, endPos) / speed, t =>
        {
            Object.Position = Vector2.Lerp(startPos, endPos, t) + new Vector2(0, float.SinPi(t) * curveHeight);
            Object.LocalScale = Vector2.Lerp(originScale, scale, t);
            Object.Rotation = originRotation + turn * t;
        }).Eased(Ease.Linear).Then(finishAction);
    }

    protected override void OnCreated() => (originScale, originRotation) = (Object.LocalScale, Object.Rotation);
}
