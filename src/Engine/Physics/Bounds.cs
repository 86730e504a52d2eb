namespace Engine;

/// <summary>The upright box around a shape, which settles most collision questions before the shape is looked at.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Around(ReadOnlySpan<Vector2> points, float margin)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Vector2 point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new(min - new Vector2(margin), max + new Vector2(margin));
    }

    public bool Touches(in Bounds other) =>
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y && Min.X <= other.Max.X && other.Min.X <= Max.X;
}
