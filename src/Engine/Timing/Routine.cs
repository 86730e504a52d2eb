namespace Engine;

/// <summary>
/// Work spread over many steps, written as an iterator. Its owner stops it early, as a component does when its object is
/// hidden or destroyed, and is named in the log when it fails.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> calls = [];
    private readonly object owner;
    private Wait wait;
    private long waitingSince;

    internal Routine(object owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps.GetEnumerator());
        Running.Add(this);
        Resume();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void StopAll(object owner)
    {
        foreach (Routine routine in Running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void Step()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning && Running[i].waitingSince < Clock.StepCount && Clock.HasReached(Running[i].wait.EndTime))
                Running[i].Resume();
        }

        Running.RemoveAll(routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            while (IsRunning && wait.Condition?.Invoke() != false && RunToNextWait())
            {
            }
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault, owner);
        }

        waitingSince = Clock.StepCount;
    }

    /// <returns>Whether the routine may go on within this step.</returns>
    private bool RunToNextWait()
    {
        wait = default;
        if (!calls.Peek().MoveNext())
        {
            calls.Pop().Dispose();
            IsRunning &= calls.Count > 0;
            return true;
        }

        wait = calls.Peek().Current;
        if (wait.Nested is { } nested)
            calls.Push(nested.GetEnumerator());
        return wait.Nested is not null || wait.Condition is not null;
    }
}
