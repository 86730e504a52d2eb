namespace Engine;

/// <summary>What a distance beyond a path's end means.</summary>
public enum PathEnd
{
    Wrap,
    TurnBack,
    Stop,
}

/// <summary>A chain of cubic curves in its object's space, which can be walked at an even pace.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerCurve = 24;

    /// <summary>Anchor, handle, handle, anchor, handle, handle, anchor and so on.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Length => Walk(float.PositiveInfinity).Distance;

    /// <summary>An anchor takes its handles along.</summary>
    public void MovePoint(int index, Vector2 position)
    {
        Vector2 shift = position - Points[index];
        int reach = index % 3 == 0 ? 1 : 0;
        for (int i = Math.Max(index - reach, 0); i <= Math.Min(index + reach, Points.Length - 1); i++)
            Points[i] += shift;
    }

    /// <summary>The world point at a distance along the path.</summary>
    public Vector2 PointAt(float distance, PathEnd end)
    {
        float length = Length;
        return Walk(length == 0 ? 0 : end switch
        {
            PathEnd.Wrap => distance % length,
            PathEnd.TurnBack => length - Math.Abs(distance % (2 * length) - length),
            _ => distance,
        }).Point;
    }

    private (Vector2 Point, float Distance) Walk(float distance)
    {
        (Vector2 point, float walked) = (Object.ToWorld(Points[0]), 0);
        for (int first = 0; first + 3 < Points.Length; first += 3)
        {
            for (int sample = 1; sample <= SamplesPerCurve; sample++)
            {
                Vector2 next = Object.ToWorld(OnCurve(Points.AsSpan(first, 4), (float)sample / SamplesPerCurve));
                float stride = Vector2.Distance(point, next);
                if (walked + stride >= distance)
                    return (point.MoveTowards(next, distance - walked), distance);
                (point, walked) = (next, walked + stride);
            }
        }

        return (point, walked);
    }

    private static Vector2 OnCurve(ReadOnlySpan<Vector2> p, float t)
    {
        float rest = 1 - t;
        return rest * rest * (rest * p[0] + 3 * t * p[1]) + t * t * (3 * rest * p[2] + t * p[3]);
    }
}
