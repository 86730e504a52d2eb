/*
 * Supplies the base collider with four corners around the local origin, which it then offsets and
 * transforms into world space.
 */
namespace Engine;

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override ReadOnlySpan<Vector2> Outline
    {
        get
        {
            // A Size of (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5) and (-1, 0.5), going around
            // the outline as Shape's sides require.
            Vector2 half = Size / 2;
            (corners[0], corners[1], corners[2], corners[3]) = (-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
            return corners;
        }
    }
}
