namespace Engine;

/// <summary>The one pointer, as the present step sees it. The host reports; the game reads.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> Reports = [];
    private static float reportedWheel;

    /// <summary>A screen point.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Also true in the step of the press.</summary>
    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned away from the player in this step.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether a widget or mask would take a press here.</summary>
    public static bool IsOverUi => HitTest.Top(Position) is not null;

    public static void Report(Vector2 position, bool isDown) => Reports.Enqueue((position, isDown));

    public static void ReportWheel(float notches) => reportedWheel += notches;

    // A step takes one press or release at the most, so that even the quickest click is seen as both.
    internal static void Step()
    {
        bool wasDown = IsDown;
        while (IsDown == wasDown && Reports.TryDequeue(out var report))
            (Position, IsDown) = report;
        (WentDown, WentUp) = (IsDown && !wasDown, wasDown && !IsDown);
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
