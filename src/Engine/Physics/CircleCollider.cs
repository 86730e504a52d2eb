namespace Engine;

/// <summary>A circle. It stays round under an uneven scale, of which it takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    private static readonly Vector2[] Centre = [Vector2.Zero];

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ReadOnlySpan<Vector2> Outline => Centre;

    private protected override float Roundness => Radius;
}
