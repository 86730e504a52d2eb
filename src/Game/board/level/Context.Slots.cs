namespace Board;

public static partial class Context
{
    /// <summary>The launcher's balls, the next shot first. Only the first <see cref="SlotCount"/> are in use.</summary>
    public static readonly Ball?[] BallSlots = new Ball?[Global.MaxShowBall];

    /// <summary>The kinds of the shots that are not in the launcher yet.</summary>
    public static readonly List<int> SequeceStack = [];

    public static int SlotCount { get; set; } = Global.NormalShowBall;

    /// <summary>The next shot, while the launcher's balls are hidden behind a tool.</summary>
    public static Ball? CacheFirstSlot { get; set; }

    /// <summary>The ground beside the launcher, which a worm drops to.</summary>
    public static SceneObject LandSlot { get; set; } = null!;

    /// <summary>Where a worm bites the launcher.</summary>
    public static SceneObject WormEndSlot { get; set; } = null!;

    public static Ball? GetBall(int slot) => BallSlots[slot].OrNone();

    public static int GetRemainBallCount() => SequeceStack.Count + CountLoadedSlots();

    public static bool HasEmptySlot() => CountLoadedSlots() < SlotCount;

    public static bool IsSlotBall(Ball ball) => Array.IndexOf(BallSlots, ball, 0, SlotCount) >= 0;

    public static bool DestorySlot(int slot)
    {
        GetBall(slot)?.Discard();
        BallSlots[slot] = null;
        return true;
    }

    public static void SetSlot(int slot, Ball? ball)
    {
        BallSlots[slot] = ball;
        ball?.SetSortingLayer(slot);
        if (slot != 0)
            return;

        if (ball is { BallType: not BallType.SIMPLE })
            ShootLine.Inst.ShowSpecialEffect();
        else
            ShootLine.Inst.HideSpecialEffect();
    }

    /// <summary>Gives a slot the ball of another, which keeps its entry.</summary>
    public static void SetSlot(int slot, int fromSlot) => SetSlot(slot, GetBall(fromSlot));

    /// <summary>Hides the launcher's balls to make room for a tool, or brings them back.</summary>
    public static void CacheBall(bool hide)
    {
        if (hide)
            CacheFirstSlot = GetBall(0);
        else if (CacheFirstSlot.IsAlive())
            (BallSlots[0], CacheFirstSlot) = (CacheFirstSlot, null);
        else
            return;

        foreach (Ball ball in Enumerable.Range(0, SlotCount).Select(GetBall).OfType<Ball>())
        {
            ball.Object.Active = !hide;
            LogUtil.Log($"hide ball={ball}");
        }

        Events.Dispatch(EventType.CacheBallChange);
    }

    private static int CountLoadedSlots()
    {
        int loaded = 0;
        for (int slot = 0; slot < SlotCount; slot++)
            loaded += BallSlots[slot].IsAlive() ? 1 : 0;
        return loaded;
    }
}
