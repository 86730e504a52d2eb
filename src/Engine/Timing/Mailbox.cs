using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings answers to the main thread, always in a later step and never inside the call that asked.</summary>
public static class Mailbox
{
    private static readonly ConcurrentQueue<Letter> Letters = [];

    /// <summary>Makes a step wait for work on other threads, so that a run without a window repeats exactly.</summary>
    public static bool WaitsForWork { get; set; }

    /// <summary>Safe on any thread.</summary>
    public static void Post(Action delivery) => Letters.Enqueue(new(Task.CompletedTask, delivery));

    /// <summary>
    /// Hands over the work's result. The work answers its own failures; one that throws is logged and delivers nothing.
    /// </summary>
    public static void Await<T>(Task<T> work, Action<T> delivery) =>
        Letters.Enqueue(new(work, () => delivery(work.GetAwaiter().GetResult())));

    internal static void Deliver()
    {
        for (int left = Letters.Count; left > 0 && Letters.TryDequeue(out Letter letter); left--)
        {
            if (letter.Work.IsCompleted || WaitsForWork)
                Log.Guard(letter.Delivery);
            else
                Letters.Enqueue(letter);
        }
    }

    private readonly record struct Letter(Task Work, Action Delivery);
}
