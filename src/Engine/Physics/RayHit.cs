namespace Engine;

/// <summary>Where a ray met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>A ray of limited length. Without a direction it is not a number anywhere and so meets nothing.</summary>
internal readonly struct Ray
{
    public readonly Vector2 Origin;
    public readonly Vector2 Direction;
    public readonly float Length;
    public readonly Bounds Bounds;

    public Ray(Vector2 origin, Vector2 direction, float length)
    {
        (Origin, Direction, Length) = (origin, Vector2.Normalize(direction), MathF.Min(length, float.MaxValue));
        Bounds = Bounds.Around([origin, origin + Direction * Length], 0);
    }
}
