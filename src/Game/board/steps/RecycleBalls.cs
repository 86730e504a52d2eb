namespace Board;

/// <summary>The line across the bottom of the screen that clears every ball that reaches it.</summary>
public sealed class RecycleBalls : Component, ITriggerHandler
{
    private const float FlashSeconds = 0.1f;

    /// <summary>What it takes and holds.</summary>
    public required BoxCollider reach;

    /// <summary>The line at rest.</summary>
    public required Graphic render1;

    /// <summary>Its flash.</summary>
    public required Graphic render2;

    private readonly List<SceneObject> fallBalls = [];

    /// <summary>The cells that the line has passed while the bee was climbing.</summary>
    private readonly HashSet<Cell> enterCellSet = [];

    private bool tweening;

    /// <summary>The height below which a cell of that height reaches into the line and is held, so that no shot lands there.</summary>
    public float HoldsCellsBelow(float cellHeight) => Object.Position.Y + (reach.Size.Y + cellHeight) / 2;

    public void OnTriggerEnter(Collider other)
    {
        if (!Context.Start)
            return;

        if (other.Object.Get<Cell>() is { } cell)
        {
            cell.Stay = true;
            if (Context.BeeRunning)
                enterCellSet.Add(cell);
        }
        else if (Ball.Of(other) is { } ball)
        {
            Take(ball);
        }

        if (Context.FallingBallCount <= 0)
            DestroyTaken();
    }

    public void OnTriggerStay(Collider other)
    {
        // A cell that the camera brought into the line before play began is held once it begins.
        if (other.Object.Get<Cell>() is { } cell)
            cell.Stay |= Context.Start;
        if (Ball.Of(other) is not { } ball)
            return;

        // A ball that starts to fall inside the line never enters it, and the fall step would wait for it in vain.
        if (ball.IsFalling())
            Take(ball);
        else if (!Context.IsLevelFinish && !ball.IsState(BallState.FORBID_CHECK_FALL))
            ball.FallImmediatly();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<Cell>() is not { } cell)
            return;

        if (Context.BeeRunning)
            enterCellSet.Remove(cell);
        cell.Stay = false;
    }

    protected override void OnCreated()
    {
        render2.Color = render2.Color.WithAlpha(0);
        Events.AddListener(EventType.EnterLevel, SwitchOff);
        Events.AddListener(EventType.ResetLevel, SwitchOff);
        Events.AddListener(EventType.ExitLevel, SwitchOff);
        Events.AddListener(EventType.BallScrollFinish, OnBallScrollFinish);
        Events.AddListener(EventType.BeeMoveFinish, OnBeeMoveFinish);
    }

    private void SwitchOff(object? payload)
    {
        (Object.Layer, render1.Enabled) = (Layers.Default, false);
        enterCellSet.Clear();
        DestroyTaken();
    }

    private void OnBallScrollFinish(object? payload)
    {
        if (payload is true)
            (Object.Layer, render1.Enabled) = (Layers.Level, true);
    }

    /// <summary>What hung only by the balls that the line has taken comes down too.</summary>
    private void OnBeeMoveFinish(object? payload)
    {
        IEnumerable<Cell> around = enterCellSet.SelectMany(MapCreator.Instance.GetRoundCells);
        GameUtil.DropLooseGroups(around.Select(cell => cell.child).OfType<Ball>(), []);
        enterCellSet.Clear();
    }

    private void Take(Ball ball)
    {
        if (!ball.IsFalling() && ball.attach is not null)
        {
            ball.FallImmediatly();
        }
        else
        {
            ball.FallDispose(showEffect: true);
            fallBalls.Add(ball.Object);
        }

        if (tweening)
            return;

        tweening = true;
        render2.FadeTo(1, FlashSeconds).Looped(2, LoopMode.BackAndForth).Then(() => tweening = false);
    }

    private void DestroyTaken()
    {
        fallBalls.ForEach(ball => ball.OrNone()?.Destroy());
        fallBalls.Clear();
    }
}
