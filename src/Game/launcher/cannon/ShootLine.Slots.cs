namespace Launcher;

// The queue of balls: the slots in front, the level's sequence behind them.
public sealed partial class ShootLine
{
    private const float RiseSeconds = 0.5f;
    private const float PushBlockSeconds = 0.6f;
    private const string SwapSound = "leave";
    private const string UndoSound = "rest";

    /// <summary>From a slot to where its balls come from and go to.</summary>
    private static readonly Vector2 BelowSlot = new(0, -1);

    private Timer? backShootTimer;
    private int ballId;

    private static StatisticsModule Statistics => Modules.Instance.StatisticsModule;

    private static int LastSlot => Context.SlotCount - 1;

    /// <summary>Pushes balls in front, the last one foremost.</summary>
    /// <param name="first">False lets a full launcher queue them at the end of the sequence instead.</param>
    public void AddBall(bool first, int[] ballIndexes)
    {
        if (first || Context.HasEmptySlot())
            Array.ForEach(ballIndexes, kind => BackShootBall(CreateBall(kind, ballTrans[0].Position), changeColor: false));
        else
            Context.SequeceStack.AddRange(ballIndexes);
        Events.Dispatch(EventType.AddBall);
    }

    /// <summary>Fills an empty slot with a plain ball of a colour in play.</summary>
    public void AddBall(int slotIndex)
    {
        if (Context.GetBall(slotIndex) is null)
            SetBall(Statistics.GetRmBallIndex(), slotIndex);
    }

    /// <summary>Puts a new ball into a slot, and leaves whatever was there to the caller.</summary>
    public void SetBall(int ballIndex, int slotIndex) =>
        Context.SetSlot(slotIndex, CreateBall(ballIndex, ballTrans[slotIndex].Position));

    /// <summary>Fills the third slot, in a level that has one.</summary>
    public void ExtendBall()
    {
        if (Context.SlotCount == ballTrans.Length)
            CreateSlotBall(LastSlot);
    }

    /// <summary>Makes a ball the next to be fired; the others move back. The caller brings it to the firing position.</summary>
    public void BackShootBall(Ball newBall, bool changeColor)
    {
        if (isPress)
            CancelShoot();
        CanShoot = false;
        Schedules.CancelTimer(ref backShootTimer);
        backShootTimer = Schedules.AddTimer(PushBlockSeconds, ResumeAiming);

        if (Context.GetBall(0) is not null)
        {
            QueueLastBall();
            for (int slot = LastSlot; slot > 0; slot--)
                MoveToSlot(Context.GetBall(slot - 1), slot);
        }

        newBall.Object.SetParent(root);
        newBall.Object.Layer = Layers.Shoot;
        Context.SetSlot(0, newBall);
        Events.Dispatch(EventType.AddBall, newBall);
    }

    /// <summary>Gives up the foremost ball and moves the queue on.</summary>
    /// <param name="excuteCmd">Whether a ball that has to change its colour does so as part of the shot's undo.</param>
    public void RemoveBall(bool excuteCmd)
    {
        Context.DestorySlot(0);
        HideSpecialEffect();
        AdjustBallSlots(excuteCmd);
        Events.Dispatch(EventType.RemoveBall);
    }

    /// <summary>Takes as many plain balls from the front of the sequence as the list is long.</summary>
    public void RemoveFromSequence(List<int> ballIndexes)
    {
        foreach (int kind in Context.SequeceStack.Where(GameUtil.IsSimpleBallIndex).Take(ballIndexes.Count).ToArray())
            Context.SequeceStack.Remove(kind);
        CloseGaps();
        for (int slot = 0; slot <= LastSlot; slot++)
            CreateSlotBall(slot);
        Events.Dispatch(EventType.RemoveBall);
    }

    /// <summary>Takes one ball of a kind from the slots, or else from the sequence.</summary>
    public void RemoveFromShootBall(int index)
    {
        int slot = Enumerable.Range(0, Context.SlotCount).FirstOrDefault(slot => Context.GetBall(slot)?.Index == index, -1);
        if (slot >= 0)
            Context.DestorySlot(slot);
        else
            Context.SequeceStack.Remove(index);
        AdjustBallSlots(excuteCmd: false);
        Events.Dispatch(EventType.RemoveBall);
    }

    /// <summary>Gives a waiting ball a colour that is still in play.</summary>
    public void FixBallColor(Ball ball, int slotIndex) =>
        ball.ChangeColorRm(MapCreator.Instance.config.GetBall(Statistics.GetRmBallIndex()), dispatch: false);

    private void ExchangeBall()
    {
        if (Context.HasEmptySlot())
            return;
        if (Context.CostType != CurrencyType.None)
        {
            RemoveBall(excuteCmd: false);
            Context.CostType = CurrencyType.None;
            return;
        }

        Ball? foremost = Context.GetBall(0);
        for (int slot = 0; slot <= LastSlot; slot++)
            MoveToSlot(slot < LastSlot ? Context.GetBall(slot + 1) : foremost, slot);
        AudioManager.Instance.PlayAudio(SwapSound);
    }

    private void AdjustBallSlots(bool excuteCmd)
    {
        for (int slot = CloseGaps(); slot <= LastSlot; slot++)
            RaiseIntoSlot(slot);

        for (int slot = LastSlot; slot >= 0; slot--)
        {
            if (Context.GetBall(slot) is not { } ball || Statistics.HasColorBall(ball.BallColor))
                continue;
            if (excuteCmd)
                Commands.ExecutCmd(new FixBallColorCmd(ball, slot));
            else
                FixBallColor(ball, slot);
        }
    }

    /// <returns>The number of occupied slots, which are now the foremost.</returns>
    private int CloseGaps()
    {
        int occupied = 0;
        for (int slot = 0; slot <= LastSlot; slot++)
        {
            if (Context.GetBall(slot) is not { } ball)
                continue;
            if (slot != occupied)
            {
                MoveToSlot(ball, occupied);
                Context.SetSlot(slot, null);
            }

            occupied++;
        }

        return occupied;
    }

    private void MoveToSlot(Ball? ball, int slot)
    {
        Context.SetSlot(slot, ball);
        if (ball is not null)
            Glide(ball, ballTrans[slot].LocalPosition, exchangeBallTime);
    }

    private void RaiseIntoSlot(int slot)
    {
        if (TakeFromSequence(ballTrans[slot].Position + BelowSlot) is not { } ball)
            return;
        Context.SetSlot(slot, ball);
        ball.SetSortingLayer(Global.DefaultSortingIndex);
        Glide(ball, ballTrans[slot].LocalPosition, RiseSeconds).Then(() => ball.SetSortingLayer(slot));
    }

    private void QueueLastBall()
    {
        if (Context.GetBall(LastSlot) is not { } ball)
            return;
        Context.SequeceStack.Add(ball.Index);

        // On its way out it must not pass for a colour in play, nor be found by an undo.
        (ball.Object.Tag, ball.Object.Name) = (SceneObject.NoTag, nameof(Ball));
        ball.SetSortingLayer(Global.DefaultSortingIndex);
        Glide(ball, ballTrans[LastSlot].LocalPosition + BelowSlot, RiseSeconds).Then(ball.Discard);
    }

    private static Tween Glide(Ball ball, Vector2 place, float seconds)
    {
        ball.Object.StopTweens();
        return ball.Object.MoveLocalTo(place, seconds);
    }

    private void CreateSlotBall(int slot)
    {
        if (Context.GetBall(slot) is null && TakeFromSequence(ballTrans[slot].Position) is { } ball)
            Context.SetSlot(slot, ball);
    }

    private Ball? TakeFromSequence(Vector2 position)
    {
        if (Context.SequeceStack is not [int kind, ..])
            return null;
        Context.SequeceStack.RemoveAt(0);
        return CreateBall(kind, position);
    }

    private Ball CreateBall(int kind, Vector2 position)
    {
        Ball ball = MapCreator.Instance.config.CreateBall(kind, position, true);
        (ball.Object.Layer, ball.Object.Tag, ball.Object.Name) = (Layers.Shoot, Tags.ShootBall, $"shoot{ballId++}");
        ball.Object.SetParent(root);
        return ball;
    }
}
