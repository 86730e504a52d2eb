using Serilog;
using Serilog.Core;
using Log = Engine.Log;

namespace Desktop;

/// <summary>Sends the log to the data folder, where it never outgrows two files, and to the console.</summary>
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
        Console.Error.WriteLine($"{level}: {line}");
    }
}
