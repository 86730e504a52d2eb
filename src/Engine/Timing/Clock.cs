namespace Engine;

/// <summary>Game time, which moves in fixed steps whatever the display does.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    // Six steps make 0.1 s, although 0.1f is a little more than that.
    private const double Tolerance = 1e-5;

    /// <summary>Seconds of scaled time since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of scaled time in this step.</summary>
    public static float Delta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static long StepCount { get; private set; }

    /// <summary>Seconds since the start that <see cref="Scale"/> does not touch.</summary>
    public static double RealTime => (double)StepCount / StepsPerSecond;

    /// <summary>The one test for "is it due", so that timers and routines of equal length end in the same step.</summary>
    public static bool HasReached(double time) => Time + Tolerance >= time;

    internal static void Step()
    {
        StepCount++;
        Delta = Scale / StepsPerSecond;
        Time += (double)Scale / StepsPerSecond;
    }
}
