namespace Engine;

/// <summary>A convex polygon, its corners given in either direction of turn.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override ReadOnlySpan<Vector2> Outline => Points;
}
