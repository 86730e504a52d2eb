namespace Engine;

/// <summary>An open line through its points, with no inside.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override ReadOnlySpan<Vector2> Outline => Points;

    private protected override bool IsOpen => true;
}
