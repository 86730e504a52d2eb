using System.Collections.Concurrent;

namespace Tests;

/// <summary>What has been logged inside the current <see cref="Isolated"/> run.</summary>
public static class Logged
{
    private static readonly ConcurrentQueue<string> AllLines = [];
    private static readonly List<string> Errors = [];

    /// <summary>Every line of every level, oldest first.</summary>
    public static IReadOnlyCollection<string> Lines => AllLines;

    internal static string? UnclaimedErrors => Errors.Count == 0 ? null : $"Logged errors:\n{string.Join('\n', Errors)}";

    /// <summary>
    /// Asserts that errors with this text have been logged so many times, and keeps them from failing the test.
    /// </summary>
    public static void ShouldHaveError(string text, int times = 1)
    {
        lock (Errors)
        {
            int found = Errors.RemoveAll(error => error.Contains(text));
            Assert.True(found == times, $"Expected {times} error(s) with \"{text}\" but found {found}.");
        }
    }

    internal static void Listen() => Log.Written += (level, line) =>
    {
        AllLines.Enqueue(line);
        lock (Errors)
        {
            if (level == LogLevel.Error)
                Errors.Add(line);
        }
    };
}
