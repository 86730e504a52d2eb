namespace Engine;

/// <summary>A seeded source of chance. There are two, so that no change to a sparkle can change the outcome of a level.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public static Dice Rules { get; private set; } = new(0);

    public static Dice Decoration { get; private set; } = new(~0);

    public static void Seed(int seed) => (Rules, Decoration) = (new(seed), new(~seed));

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public int Next(int min, int end) => end > min ? random.Next(min, end) : min;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public float Between((float Min, float Max) range) => Between(range.Min, range.Max);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(0, choices.Count)];

    public Vector2 InCircle(float radius) => Geometry.Direction(Between(0, 360)) * radius * MathF.Sqrt(Between(0, 1));
}
