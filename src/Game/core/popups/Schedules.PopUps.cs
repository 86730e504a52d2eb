namespace Core;

public sealed partial class Schedules
{
    private const float UsualCheckDelay = 0.1f;

    private static readonly List<IPriorityTimer> sortTimers = [];
    private static IPriorityTimer? curPriorityTimer;
    private static Timer? priorityTimer;

    /// <summary>Queues a step, in place of any of the same priority.</summary>
    /// <param name="checkDelay">Above 0: the time in which other steps can still get ahead of this one.</param>
    public static void AddPriorityTimer(IPriorityTimer step, float checkDelay = UsualCheckDelay)
    {
        int place = sortTimers.TakeWhile(other => other.GetPriority() < step.GetPriority()).Count();
        if (place < sortTimers.Count && sortTimers[place].GetPriority() == step.GetPriority())
        {
            sortTimers[place].ChangeListener(false);
            sortTimers.RemoveAt(place);
        }

        sortTimers.Insert(place, step);
        step.ChangeListener(true);
        priorityTimer ??= AddTimer(checkDelay, () =>
        {
            // Emptied first: a step that the advance itself queues needs a check of its own.
            CancelTimer(ref priorityTimer);
            ChangePriorityTimer(false);
        });
    }

    /// <summary>Drops the front step if it has finished, or by force, and runs the one that is in front then.</summary>
    public static void ChangePriorityTimer(bool force)
    {
        if (Modules.Instance.LoginModule?.IsLoading() == true)
            return;

        if (sortTimers.Count == 0)
        {
            curPriorityTimer = null;
            return;
        }

        if (force)
            sortTimers.RemoveAt(0);

        // A panel that was closed while its step waited has been seen: showing it again would leave nobody to move on.
        sortTimers.RemoveAll(step => step.IsFinish());
        if (sortTimers is [var front, ..] && front != curPriorityTimer)
        {
            curPriorityTimer = front;
            front.Run();
        }
    }

    /// <summary>Ends an owner's own step wherever it stands, where a forced advance would end whichever is in front.</summary>
    public static void EndPriorityTimer(TimerPriority priority) =>
        EndPriorityTimer(sortTimers.Find(step => step.GetPriority() == (int)priority));

    public static void EndPriorityTimer(IPriorityTimer? step)
    {
        if (step is null || !sortTimers.Remove(step))
            return;

        step.ChangeListener(false);
        ChangePriorityTimer(false);
    }

    public static void ClearPriorityTimers() => sortTimers.Clear();

    public static bool HasPriorityTimers() => sortTimers.Count > 0;
}
