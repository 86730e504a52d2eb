using System.Collections.Concurrent;

namespace Engine;

/// <summary>Work that is done ahead of its need, on few enough threads to leave the frames their cores.</summary>
internal static class Backlog
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static int unfinished;

    static Backlog()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Work) { IsBackground = true, Name = nameof(Backlog) }.Start();
    }

    /// <summary>Nothing is waiting or being worked on. Safe on any thread.</summary>
    public static bool IsIdle => Volatile.Read(ref unfinished) == 0;

    public static void Add<T>(Lazy<T> work)
    {
        Interlocked.Increment(ref unfinished);
        Jobs.Add(() =>
        {
            _ = work.Value;
            Interlocked.Decrement(ref unfinished);
        });
    }

    private static void Work()
    {
        foreach (Action job in Jobs.GetConsumingEnumerable())
            job();
    }
}
