namespace Core.Cmds;

/// <summary>Balls paid out by the streak task. Undoing it takes as many away again.</summary>
public sealed class TaskRewardBallCmd(IEnumerable<int> kinds, bool specialBall) : ICommand
{
    private readonly List<int> ballIndexes = [.. kinds];

    /// <summary>The slots that were empty, and so were filled by the reward.</summary>
    private readonly List<int> removeSlots = [];

    public void DoCmd() =>
        removeSlots.AddRange(Enumerable.Range(0, Context.SlotCount).Where(slot => Context.GetBall(slot) is null));

    public void UnDoCmd()
    {
        if (specialBall)
        {
            ballIndexes.ForEach(ShootLine.Inst.RemoveFromShootBall);
            return;
        }

        foreach (int slot in removeSlots)
        {
            if (ballIndexes.Count == 0 || Context.GetBall(slot) is not { } ball || !GameUtil.IsSimpleBallIndex(ball.Index))
                continue;

            Context.DestorySlot(slot);
            ballIndexes.RemoveAt(0);
        }

        ShootLine.Inst.RemoveFromSequence(ballIndexes);
    }
}
