/*
 * Filters messages by level and passes them to the platform log. Each level's method goes through
 * Write, which checks that level's switch, then Format, which fills in the values, then LogOut,
 * which picks the platform call. Until Init runs, only debug messages get through.
 */
namespace Core;

/// <summary>The game's way into the platform log, with a switch for each level.</summary>
public static class LogUtil
{
    private const string ErrorPrefix = "[ERROR]";

    public static LogEnableType Level { get; private set; }

    public static bool IsShowDebug => true;

    public static bool IsShowLog { get; private set; }

    public static bool IsShowAssert { get; private set; }

    public static bool IsShowWarning { get; private set; }

    public static bool IsShowError { get; private set; }

    public static bool IsOpenLog => IsShowLog || IsShowAssert || IsShowWarning || IsShowError;

    /// <summary>Switches on a level and the graver ones; it never switches one off.</summary>
    public static void Init(LogEnableType logEnableType)
    {
        // Level takes the latest value while the switches add up: Debug and then Error leaves
        // Level at Error with IsShowLog still true.
        Level = logEnableType;
        IsShowLog |= Level is LogEnableType.Debug or LogEnableType.Log;
        // Warning is on for Debug, Log and Warning, so Init(Warning) gives warnings and errors but
        // no log.
        IsShowWarning |= Level is not (LogEnableType.Error or LogEnableType.Assert);
        IsShowError |= Level is not LogEnableType.Assert;
        IsShowAssert |= Level is LogEnableType.Assert;
    }

    /// <summary>
    /// The content goes in as a value, so braces in it are not read as placeholders.
    /// </summary>
    public static void LogDebug(object? content) => LogDebugFormat("{0}", content);

    public static void LogDebugFormat(string format, params object?[] args) =>
        Write(IsShowDebug, LogEnableType.Debug, format, args);

    public static void Log(object? content) => LogFormat("{0}", content);

    public static void LogFormat(string format, params object?[] args) => Write(IsShowLog, LogEnableType.Log, format, args);

    public static void LogWarning(object? message) => LogWarningFormat("{0}", message);

    public static void LogWarningFormat(string format, params object?[] args) =>
        Write(IsShowWarning, LogEnableType.Warning, format, args);

    public static void LogError(object? content) => LogErrorFormat("{0}", content);

    public static void LogErrorFormat(string format, params object?[] args) =>
        Write(IsShowError, LogEnableType.Error, ErrorPrefix + format, args);

    public static void LogOut(object? str, LogEnableType logType)
    {
        Action<string>? write = logType switch
        {
            LogEnableType.Debug or LogEnableType.Log => Engine.Log.Info,
            LogEnableType.Warning => Engine.Log.Warning,
            LogEnableType.Error => Engine.Log.Error,
            _ => null,
        };
        // Assert has no platform call, so it writes nothing.
        write?.Invoke($"{str}");
    }

    /// <summary>A format that does not fit its values is written as it is, since logging must never fail.</summary>
    public static void Format(string str, LogEnableType logType, params object?[] args)
    {
        // Reads no switch, so a direct call writes whatever Init has set.
        try
        {
            LogOut(string.Format(null, str, args), logType);
        }
        catch (FormatException)
        {
            // For example, "{1}" with a single value ends up here.
            LogOut(str, logType);
        }
    }

    private static void Write(bool isOn, LogEnableType logType, string format, object?[] args)
    {
        if (isOn)
            Format(format, logType, args);
    }
}

/// <summary>
/// Init and LogOut compare against single members, so pass one level, not a combination.
/// </summary>
public enum LogEnableType
{
    Debug = 1,
    Log = 2,
    Warning = 4,
    Error = 8,
    Assert = 16,
}
