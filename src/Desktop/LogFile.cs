using Serilog;
using Serilog.Core;
using Log = Engine.Log;

namespace Desktop;

/// <summary>
/// Sends the log to the data folder, where it never outgrows two files, and its warnings and errors to the console: a
/// player who starts the game from a terminal wants to see what went wrong, not every step of a healthy run.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long BytesPerFile = 1024 * 1024;

    private readonly Logger file;

    public LogFile(string dataFolder)
    {
        file = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "game.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogLevel level, string line)
    {
        file.Information("{Kind}: {Line}", level, line);
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {line}");
    }
}
