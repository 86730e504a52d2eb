namespace Engine;

/// <summary>The one pointer, as the present step sees it. The host reports; the game reads.</summary>
public static class Pointer
{
    /// <summary>A report without a position ends the press where it is, without a release.</summary>
    private static readonly Queue<(Vector2? Position, bool IsDown)> Reports = [];
    private static bool isReportedDown;
    private static float reportedWheel;

    /// <summary>A screen point.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Also true in the step of the press.</summary>
    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    /// <summary>Released by the player in this step.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>The press ended in this step without a release, and so without a click.</summary>
    public static bool WasLost { get; private set; }

    /// <summary>Notches turned away from the player in this step.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether a widget or mask would take a press here.</summary>
    public static bool IsOverUi => HitTest.Top(Position) is not null;

    public static void Report(Vector2 position, bool isDown)
    {
        isReportedDown = isDown;
        Reports.Enqueue((position, isDown));
    }

    /// <param name="isDown">
    /// Whether the host saw the button held during the move. When it did not, the release went where the host could not see
    /// it, and the press ends without one.
    /// </param>
    public static void ReportMove(Vector2 position, bool isDown)
    {
        if (!isDown)
            ReportLost();
        Report(position, isReportedDown);
    }

    /// <summary>Ends the press, if one is held, without a release, as when the host's window loses the focus.</summary>
    public static void ReportLost()
    {
        if (!isReportedDown)
            return;
        isReportedDown = false;
        Reports.Enqueue((null, false));
    }

    public static void ReportWheel(float notches) => reportedWheel += notches;

    // A step takes one press or release at the most, so that even the quickest click is seen as both.
    internal static void Step()
    {
        (bool wasDown, bool lost) = (IsDown, false);
        while (IsDown == wasDown && Reports.TryDequeue(out var report))
            (Position, IsDown, lost) = (report.Position ?? Position, report.IsDown, report.Position is null);
        (WentDown, WentUp, WasLost) = (IsDown && !wasDown, wasDown && !IsDown && !lost, wasDown && !IsDown && lost);
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
