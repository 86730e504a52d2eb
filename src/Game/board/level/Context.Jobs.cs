namespace Board;

// Work that takes time raises a counter while it lasts, and the step that the counter belongs to waits for it.
public static partial class Context
{
    /// <summary>Holds the hit step.</summary>
    public static int HitJobCount { get; private set; }

    /// <summary>Holds the current wave.</summary>
    public static int hitJobStepCount { get; private set; }

    /// <summary>Holds the fall step.</summary>
    public static int FallJobCount { get; private set; }

    /// <summary>Holds the finish step.</summary>
    public static int FinishJobCount { get; private set; }

    /// <summary>Holds the character's start sequence.</summary>
    public static int StartJobCount { get; private set; }

    public static void AddHitJobCount() => HitJobCount++;

    public static void ReduceHitJobCount() => HitJobCount--;

    public static void AddHitJobStepCount() => hitJobStepCount++;

    public static void ReduceHitJobStepCount() => hitJobStepCount--;

    public static void AddFallJobCount() => FallJobCount++;

    public static void ReduceFallJobCount() => FallJobCount--;

    public static void AddFinishJobCount() => FinishJobCount++;

    public static void ReduceFinishJobCount() => FinishJobCount--;

    public static void AddStartJobCount() => StartJobCount++;

    public static void ReduceStartJobCount() => StartJobCount--;
}
