namespace Engine;

/// <summary>
/// Ties two corners of an object to points of its parent's rectangle, where (0, 0) is bottom left and (1, 1) top right.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    /// <summary>Covers the parent.</summary>
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);
}
