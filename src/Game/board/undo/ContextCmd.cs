namespace Core.Cmds;

/// <summary>The level's counters from before a shot, and the shots that worms ate during it.</summary>
public sealed class ContextCmd(int DisposeStepCount = 0, int LevelDisposeCount = 0, int HitAirCount = 0) : ICommand
{
    private readonly List<int> removeSlots = [];
    private readonly Stack<int> removedSteps = [];

    public void RemoveSteps(int count)
    {
        for (int i = 0; i < count; i++)
            RemovevStep(dispathEvent: false, log: true);
        Events.Dispatch(EventType.WormRemoveSteps, count);
    }

    /// <summary>Takes away the last shot of the sequence or, when that is empty, one from the launcher.</summary>
    public void RemovevStep(bool dispathEvent, bool log)
    {
        if (Context.SequeceStack is [.., int last])
        {
            removedSteps.Push(last);
            Context.SequeceStack.RemoveAt(Context.SequeceStack.Count - 1);
        }
        else
        {
            int slot = 0;
            while (slot < Context.SlotCount && !DestorySlot(slot, log))
                slot++;
        }

        if (dispathEvent)
            Events.Dispatch(EventType.RemoveBall);
    }

    /// <param name="log">Whether an undo gives the ball back.</param>
    public bool DestorySlot(int index, bool log)
    {
        if (Context.GetBall(index) is not { } ball)
            return false;

        if (log)
            removeSlots.Add(ball.Index);
        return Context.DestorySlot(index);
    }

    public void UnDoCmd()
    {
        Context.SequeceStack.AddRange(removedSteps);
        foreach ((int place, int kind) in removeSlots.Index())
            ShootLine.Inst.AddBall(place == 0, [kind]);
        Events.Dispatch(EventType.AddBall);
        Context.DisposeStepCount = DisposeStepCount;
        Context.LevelDisposeCount = LevelDisposeCount;
        Context.HitAirCount = HitAirCount;
    }
}
