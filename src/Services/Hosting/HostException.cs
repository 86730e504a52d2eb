namespace Services;

/// <summary>Why the program cannot run, in one line for the person who started it.</summary>
public sealed class HostException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
