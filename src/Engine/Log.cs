namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The platform log. The host decides where its lines go.</summary>
public static class Log
{
    private static readonly HashSet<(string Source, string? Trace)> ReportedFaults = [];
    private static int errorCount;

    public static event Action<LogLevel, string>? Written;

    public static int ErrorCount => errorCount;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line)
    {
        Interlocked.Increment(ref errorCount);
        Written?.Invoke(LogLevel.Error, line);
    }

    /// <summary>Logs an exception that must not end the loop. One that comes back every frame is logged only once.</summary>
    public static void Fault(Exception fault, object source)
    {
        string name = source is Delegate callback ? $"{callback.Method.DeclaringType}.{callback.Method.Name}" : $"{source}";
        if (ReportedFaults.Add((name, fault.StackTrace)))
            Error($"{name} failed: {fault}");
    }

    /// <summary>Runs a callback, and logs what it throws instead of passing it on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Fault(fault, callback!);
        }
    }
}
