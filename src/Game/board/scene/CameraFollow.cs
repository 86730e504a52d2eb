namespace Board;

/// <summary>Holds its object at the world's centre and eases its depth towards a target's.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;

    /// <summary>The share of the remaining distance that is covered in a frame.</summary>
    public float smoothTime = 0.5f;

    /// <summary>The depth to keep from the target.</summary>
    public float offset;

    protected override void OnFrame()
    {
        if (target.IsAlive())
            (Object.Position, Object.Depth) = (Vector2.Zero, float.Lerp(Object.Depth, target.Depth + offset, smoothTime));
    }
}
