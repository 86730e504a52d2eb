namespace Board;

/// <summary>
/// One ball, on the board or in the launcher: what it is, where it hangs and what the running shot has done to it.
/// </summary>
public sealed partial class Ball : Component
{
    /// <summary>The radius around a ball's centre that reaches the balls touching it and no others.</summary>
    public const float TouchRange = 0.4f;

    public BallColor BallColor;
    public BallType BallType = BallType.SIMPLE;

    /// <summary>The goal that this ball counts towards.</summary>
    public ConditionType ConditionType = ConditionType.None;

    public string destoryEffName = "";
    public string fallDestoryEffect = "";

    /// <summary>Seconds that the ball, once cleared, adds to a wave.</summary>
    public float DisposeTime = 0.02f;

    public EffectLineType lineType;

    /// <summary>The radius in which a clear is passed on.</summary>
    public float nearRange = 0.5f;

    /// <summary>Its position in the kind table.</summary>
    public int Index;

    /// <summary>Anchored: it holds up every ball connected to it.</summary>
    public bool IsLock;

    /// <summary>The column it was laid out in.</summary>
    public int RowX;

    /// <summary>Whether clearing it scores and keeps a combo going.</summary>
    public bool stastics = true;

    /// <summary>The cell it last hung in, where an undo puts it back.</summary>
    public SceneObject? BeforeDesposeParent;

    /// <summary>
    /// A tool loaded with its button, which costs one of the player's stock. One that was earned is fired free.
    /// </summary>
    public bool IsFromStock;

    /// <summary>Whether it is the shot being resolved.</summary>
    public bool ShootingBall;

    /// <summary>A score of its own, which is passed along the chain it starts.</summary>
    public int DisposeScore;

    private IBallBehavior? behavior;
    private int state;

    /// <summary>The ball that triggered this one.</summary>
    public Ball? TriggerBall { get => field.OrNone(); set; }

    public IBallAttach? attach { get; private set; }

    public Cell? cell { get; private set; }

    /// <summary>
    /// Its rules. They are made on the first frame, or as soon as a ball younger than that is drawn into a shot.
    /// </summary>
    public IBallBehavior ballBehavior => behavior ??= BehaviorFactory.INST.GetBehaior(this, BallType.NONE);

    public SpriteRenderer render => field ??= Object.Require<SpriteRenderer>();

    /// <summary>Neither cleared nor discarded. A ball that is merely hidden is still in play.</summary>
    public bool IsInPlay => Enabled && this.IsAlive();

    /// <summary>The ball itself while it is in play, else the one that an undo has re-created under its name.</summary>
    public static Ball? Find(Ball? ball, string name) => ball is { IsInPlay: true } ? ball : Scene.Find(name)?.Get<Ball>();

    /// <summary>The ball behind a query's entry, unless it has been hidden since.</summary>
    public static Ball? Of(Collider? collider) =>
        collider is { Object.ActiveInHierarchy: true } ? collider.Object.Get<Ball>() : null;

    public void CreateBehavior()
    {
        behavior?.BeenRemove();
        behavior = BehaviorFactory.INST.GetBehaior(this, BallType.NONE);
    }

    public void SetAttach(int attachId)
    {
        if (attachId > 0)
            attach = BehaviorFactory.INST.CreateAttach(this, attachId, MapCreator.Instance.config.CreateAttach(this, attachId));
    }

    public Collider[] GetTriggerBalls(out int count) => ballBehavior.GetHitBalls(out count);

    /// <summary>The balls that touch this one, and while it is on the board the ball itself.</summary>
    public Collider[] GetNearBalls(out int count) => GameUtil.GetBallColliders(Object.Position, TouchRange, out count);

    public float GetDisposeTime() => ballBehavior.GetCostTime();

    /// <summary>The strongest trigger of a chain is passed on, but a thorn never gets beyond the balls it touches.</summary>
    public void SetTriggerBall(Ball trigger) => TriggerBall =
        trigger.TriggerBall is { BallType: not BallType.RIG } earlier && earlier.BallType > trigger.BallType ? earlier : trigger;

    public void AddState(int bit) => state |= 1 << bit;

    public void RemoveState(int bit) => state &= ~(1 << bit);

    public bool IsState(int bit) => (state & 1 << bit) != 0 || (bit == BallState.None && state == 0);

    public int GetState() => state;

    public override string ToString() => Object.Name;

    /// <summary>For <see cref="Cell.SetBall"/>.</summary>
    internal void SetCell(Cell newCell)
    {
        (cell, IsLock) = (newCell, newCell.IsLock);
        Object.SetParent(newCell.Object);
    }

    /// <summary>For <see cref="Cell.RemoveBall"/>.</summary>
    internal void RemoveCell()
    {
        Object.SetParent(null);
        cell = null;
    }

    protected override void OnFirstFrame()
    {
        if (behavior is null)
            CreateBehavior();
    }

    protected override void OnDestroyed() => behavior?.OnDispose(BallDisposeType.Destroy);
}
