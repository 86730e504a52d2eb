namespace Core;

/// <summary>Random picks for the rules, distances, and flags kept in a number.</summary>
public static class MathUtil
{
    public static bool IsInRange(Vector2 center, Vector2 pos, float range) =>
        Vector2.DistanceSquared(center, pos) <= range * range;

    public static bool IsInRate(float rate) => Dice.Rules.Between(0, 1) <= rate;

    /// <summary>
    /// A pick by weight, or -1 from no weights. The first has one chance more than its weight, so never make it 0.
    /// </summary>
    public static int GetTableRandomIndex(IReadOnlyList<int> ranges)
    {
        int draw = Dice.Rules.Next(0, (int)Math.Min(ranges.Sum(weight => (long)weight) + 1, int.MaxValue));
        return ranges.Count == 1 ? 0 : GetTotalizerIndex(ranges, draw);
    }

    /// <summary>The first weight stands for false and every other for true.</summary>
    public static bool IsInRandomRange(IReadOnlyList<int> ranges) => GetTableRandomIndex(ranges) > 0;

    /// <summary>The first index at which the running sum reaches the value, or -1.</summary>
    public static int GetTotalizerIndex(IReadOnlyList<int> ranges, int value)
    {
        long sum = 0;
        return ranges.ToList().FindIndex(entry => (sum += entry) >= value);
    }

    /// <summary>The first index whose entry is above the value, or -1.</summary>
    public static int GetArrayIndex(IReadOnlyList<int> ranges, int value) => ranges.ToList().FindIndex(entry => value < entry);

    public static float GetDistTime(Vector2 pos1, Vector2 pos2, float speed) => Vector2.Distance(pos1, pos2) / speed;

    /// <summary>The point that the target camera shows where the source camera shows this one.</summary>
    public static Vector2 TransVectorInCameras(Camera source, Camera target, Vector2 worldPos) =>
        target.ScreenToWorld(source.WorldToScreen(worldPos));

    public static void AddState(ref int state, int slot) => state |= 1 << slot;

    public static void RemoveState(ref int state, int slot) => state &= ~(1 << slot);

    public static bool IsState(int state, int slot) => (state & 1 << slot) != 0;
}
