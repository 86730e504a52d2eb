using System.Collections.Concurrent;

namespace Engine;

/// <summary>Work that is done ahead of its need, on few enough threads to leave the frames their cores.</summary>
internal static class Backlog
{
    private static readonly BlockingCollection<Action> Jobs = [];

    static Backlog()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Work) { IsBackground = true, Name = nameof(Backlog) }.Start();
    }

    public static void Add<T>(Lazy<T> work) => Jobs.Add(() => _ = work.Value);

    private static void Work()
    {
        foreach (Action job in Jobs.GetConsumingEnumerable())
            job();
    }
}
