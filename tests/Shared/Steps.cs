namespace Tests;

/// <summary>The manual clock of a test that uses the engine without the game.</summary>
public static class Steps
{
    public static void Run(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Step();
    }

    public static void RunFor(float seconds) => Run((int)MathF.Round(seconds * Clock.StepsPerSecond));
}
