namespace Engine;

/// <summary>Angles are in degrees, counter-clockwise from the x axis.</summary>
public static class Geometry
{
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + (to - from).Unit() * distance;

    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        Vector2 right = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }
}
