/*
 * Answers whether two convex shapes overlap and where a ray enters one. Circles are settled by
 * distance to their centre, other shapes by their sides, which Side yields as a closed loop. Cross
 * supplies the signed areas behind the tests for side, distance and separation. The points are a
 * borrowed span, so a shape sees later changes to the array beneath it.
 */
namespace Engine;

/// <summary>A convex shape in world space: a circle (one point and a radius), a segment (two points) or a polygon.</summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius = 0)
{
    /// <summary>A ray that starts this close to an outline starts on it.</summary>
    private const float Skin = 1e-4f;

    private readonly ReadOnlySpan<Vector2> points = points;
    private readonly float radius = radius;

    private bool IsCircle => points.Length == 1;

    public bool Overlaps(Shape other)
    {
        if (IsCircle)
            return other.DistanceTo(points[0]) <= radius;
        if (other.IsCircle)
            return other.Overlaps(this);
        // Without a circle, the shapes overlap unless a side of either one separates them, so both
        // must be asked.
        return !HasSideApartFrom(other) && !other.HasSideApartFrom(this);
    }

    /// <summary>How far a ray with a direction of length 1 travels until it enters the shape; null when it never does.</summary>
    public float? Cast(Vector2 origin, Vector2 direction, bool hitsFromInside)
    {
        if (DistanceTo(origin) > Skin)
            return IsCircle ? CastAtCircle(origin, direction) : CastAtSides(origin, direction);

        // The origin is inside or on the outline here. Looking 0.01 ahead tells a ray that is just
        // leaving, which hits nothing, from one that goes on through the shape.
        var leavesAtOnce = DistanceTo(origin + direction * (Skin * 100)) > Skin;
        return hitsFromInside && !leavesAtOnce ? 0 : null;
    }

    private float? CastAtCircle(Vector2 origin, Vector2 direction)
    {
        Vector2 toCentre = points[0] - origin;
        var along = Vector2.Dot(toCentre, direction);
        var aside = Cross(direction, toCentre);
        // With radius 5 and a centre 10 ahead and 3 aside, half the chord is 4 and the ray enters
        // at 6. A negative value means that it passes by.
        var halfChordSquared = radius * radius - aside * aside;
        return along < 0 || halfChordSquared < 0 ? null : along - MathF.Sqrt(halfChordSquared);
    }

    private float? CastAtSides(Vector2 origin, Vector2 direction)
    {
        float? nearest = null;
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 side = Side(i);
            var slant = Cross(direction, side);
            // A parallel or zero-length side would divide by zero.
            if (slant == 0)
                continue;

            Vector2 toCorner = points[i] - origin;
            var distance = Cross(toCorner, side) / slant;
            // Where the crossing lies on the side, from 0 at its first corner to 1 at its second.
            var share = Cross(toCorner, direction) / slant;
            if (distance >= 0 && share is >= 0 and <= 1 && (nearest is null || distance < nearest))
                nearest = distance;
        }

        return nearest;
    }

    /// <summary>Zero or less inside the shape.</summary>
    private float DistanceTo(Vector2 point)
    {
        if (IsCircle)
            return Vector2.Distance(points[0], point) - radius;

        var nearest = float.PositiveInfinity;
        var turns = 0;
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 side = Side(i), toPoint = point - points[i];
            // Clamping keeps the nearest point between the two corners; a side without length
            // counts as its corner.
            var share = side == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toPoint, side) / side.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(toPoint, side * share));
            turns += Cross(side, toPoint) switch { > 0 => 1, < 0 => -1, _ => 0 };
        }

        // Inside, the point lies on the same hand of all sides: a triangle gives 3 or -3,
        // depending on its direction of turn. A segment has no inside, as its two opposite sides
        // cancel out.
        var isInside = points.Length > 2 && Math.Abs(turns) == points.Length;
        return isInside ? 0 : nearest;
    }

    private bool HasSideApartFrom(Shape other)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 side = Side(i);
            (float min, float max) = SpanAcross(side);
            (float otherMin, float otherMax) = other.SpanAcross(side);
            // Strict comparisons, so shapes that merely touch count as overlapping.
            if (max < otherMin || otherMax < min)
                return true;
        }

        return false;
    }

    private (float Min, float Max) SpanAcross(Vector2 side)
    {
        float min = float.PositiveInfinity, max = float.NegativeInfinity;
        foreach (Vector2 point in points)
        {
            // Measures across the side without dividing by its length, which is fair because both
            // spans use the same side.
            var offset = Cross(side, point);
            (min, max) = (MathF.Min(min, offset), MathF.Max(max, offset));
        }

        return (min, max);
    }

    /// <summary>
    /// The last corner joins the first, so a segment yields its line twice, there and back.
    /// </summary>
    private Vector2 Side(int corner) => points[(corner + 1) % points.Length] - points[corner];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
