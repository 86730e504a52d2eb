namespace Engine;

/// <summary>What the host tells the game about the program it runs in, and the little that the game tells back.</summary>
public static class App
{
    public static event Action? Paused;

    public static event Action? Resumed;

    /// <summary>Raised before anything is destroyed.</summary>
    public static event Action? Quitting;

    /// <summary>The folder that outlives the run.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The player's language as a tag such as "en-GB" or "zh-TW".</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    public static bool IsPaused { get; private set; }

    public static bool HasQuit { get; private set; }

    /// <summary>Why the game cannot go on, once it cannot.</summary>
    public static string? Failure { get; private set; }

    public static void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Notify(Paused);
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Notify(Resumed);
    }

    public static void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Notify(Quitting);
    }

    public static void Fail(string reason) => Failure ??= reason;

    // One listener that throws must not keep the next from saving.
    private static void Notify(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
