namespace Board;

public sealed partial class Ball
{
    /// <summary>World units a second, sideways and upwards, at which a ball may be flung when it starts to fall.</summary>
    private const float LargestFling = 4;

    private Body r2d => field ??= Object.Require<Body>();

    public bool IsFalling() => r2d.GravityScale > 0;

    /// <summary>Lets the ball drop to the recycle line, unless its attachment or its rules find it another place.</summary>
    public void Fall()
    {
        if (!this.IsAlive() || !Object.Active || IsFalling())
            return;
        if (!Context.IsLevelFinish && (attach?.OnBeforeFall() == true || ballBehavior.OnBeforeFall()))
            return;

        LeaveCell();
        (Object.Layer, r2d.Type, r2d.GravityScale) = (Layers.Level, BodyType.Dynamic, 1);
        r2d.AddImpulse(new(Dice.Rules.Between(-LargestFling, LargestFling), Dice.Rules.Between(0, LargestFling)));
        ballBehavior.OnFall();
        Context.FallingBallCount++;
        Context.AddFallJobCount();
        Events.Dispatch(EventType.FallBall, this);
    }

    /// <summary>Drops and clears a ball that the recycle line has come up to.</summary>
    /// <returns>False when its attachment keeps it.</returns>
    public bool FallImmediatly()
    {
        if (!Context.IsLevelFinish && attach?.OnBeforeFall() == true)
            return false;

        LeaveCell();
        ballBehavior.OnFall();
        Events.Dispatch(EventType.FallBall, this);
        FallDispose(showEffect: true);
        return true;
    }

    /// <summary>Frees the ball's cell, and remembers it for an undo.</summary>
    public void LeaveCell()
    {
        BeforeDesposeParent = Object.Parent ?? BeforeDesposeParent;
        if (cell?.child == this)
            cell.RemoveBall();
    }

    /// <summary>Collects the group that this ball belongs to, if it hangs free.</summary>
    /// <returns>False, with the list emptied, when the group hangs from an anchored ball.</returns>
    public bool CaculateFallBalls(List<Ball> fallBalls)
    {
        if (fallBalls.Contains(this))
            return true;

        Collider[] near = GetNearBalls(out int count);
        if (count > 0)
            fallBalls.Add(this);
        bool hangsFree = true;
        for (int i = 0; i < count && hangsFree; i++)
            hangsFree = Of(near[i]) is not { } neighbour || (!neighbour.IsLock && neighbour.CaculateFallBalls(fallBalls));
        GameUtil.ReturnColliders(near);
        if (!hangsFree)
            fallBalls.Clear();
        return hangsFree;
    }
}
