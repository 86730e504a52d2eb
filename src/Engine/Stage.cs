namespace Engine;

/// <summary>
/// The loop. A host steps it, directly or by the time that has passed, and draws it with a <see cref="Renderer"/>.
/// </summary>
public static class Stage
{
    private const double StepSeconds = 1.0 / Clock.StepsPerSecond;
    private const double LongestCatchUp = 0.25;

    // A 60 Hz display never keeps exact time; without slack its frames would now and then get no step, and then two.
    private const double Slack = StepSeconds / 8;

    private static double owedSeconds;

    /// <summary>Runs the steps that fall into this much real time, and answers how many they were.</summary>
    public static int Advance(double seconds)
    {
        int steps = 0;
        owedSeconds = Math.Min(owedSeconds + (Math.Abs(seconds - StepSeconds) < Slack ? StepSeconds : seconds), LongestCatchUp);
        for (; owedSeconds > StepSeconds - Slack; owedSeconds -= StepSeconds, steps++)
            Step();
        return steps;
    }

    public static void Step()
    {
        Clock.Step();
        Mailbox.Deliver();
        Pointer.Step();
        PointerRouter.Step();
        Physics.Step();
        Scene.RunFrames();
        Tween.Step();
        Routine.Step();
        Scene.DestroyCondemned();
    }
}
