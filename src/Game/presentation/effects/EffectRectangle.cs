namespace Presentation;

/// <summary>Stretches a beam, which grows along its object's up axis, between two points.</summary>
public sealed class EffectRectangle : Component
{
    /// <summary>The beam's length at scale 1.</summary>
    public float height = 1;

    public float newHeight = 1;

    /// <summary>Both points are in the parent's space.</summary>
    public void SetPos(Vector2 startPos, Vector2 endPos)
    {
        SetNewHeight(Vector2.Distance(startPos, endPos));
        Object.Up = endPos - startPos;
        Object.LocalPosition = startPos;
    }

    public void SetNewHeight(float newHeight)
    {
        this.newHeight = newHeight;
        Object.LocalScale = Object.LocalScale with { Y = newHeight / height };
    }

    protected override void OnFrame() => SetNewHeight(newHeight);
}
