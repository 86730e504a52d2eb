namespace Board;

/// <summary>A bat, which carries its ball to another place instead of letting it fall, and flees when it is cleared.</summary>
public sealed class BatAttach : BallAttach
{
    private const string CarrySound = "bianfu1";
    private const string EscapeSound = "bianfu2";
    private const string IdleClip = "idle";
    private const string CarryClip = "fly2";
    private const string EscapeClip = "fly";

    /// <summary>World units a second.</summary>
    private const float EscapeSpeed = 5;

    private static readonly (float, float) RestSeconds = (5, 12);

    /// <summary>How far to the side of the camera it leaves, and at most how far above or below.</summary>
    private static readonly Vector2 ExitReach = new(5, 4);

    private readonly SceneObject attachObj;
    private readonly Skeleton skeleton;
    private readonly SurfaceFlight flight;
    private Timer? timer;

    public BatAttach(Ball ball, SceneObject attachObj) : base(ball)
    {
        (this.attachObj, skeleton) = (attachObj, attachObj.Require<Skeleton>());
        flight = new(ball, CarrySound, ShowFlying);
        SetLoopIdle();
    }

    public override bool OnBeforeFall() => flight.OnBeforeFall();

    public override bool OnBeforeDispose(BallDisposeType type)
    {
        StopLoop();
        if (type != BallDisposeType.Hide)
            return false;

        // The ball's own rules do not hear of this clear, so they leave no record of it.
        Commands.ExecutCmd(new BallDisposeCmd(ball));
        SetBatEscape();
        return true;
    }

    private void ShowFlying(bool flying)
    {
        StopLoop();
        if (flying)
            skeleton.Play(CarryClip, loop: true);
        else
            SetLoopIdle();
    }

    private void SetLoopIdle()
    {
        ball.RemoveState(BallState.FORBID_CHECK_FALL);
        timer = LevelScope.AddTimer(0, () => skeleton.Play(IdleClip, loop: false))
            .SetLoop(-1, Dice.Decoration.Between(RestSeconds));
    }

    private void StopLoop() => Schedules.CancelTimer(ref timer);

    private void SetBatEscape()
    {
        AudioManager.Instance.PlayAudio(EscapeSound);
        attachObj.SetParent(MapCreator.Instance.Camera.Object);
        attachObj.SortingLayer = SortingLayers.Effects;
        LevelScope.Own(attachObj);
        skeleton.Play(EscapeClip, loop: true);
        Vector2 exit = ExitReach * new Vector2(Dice.Decoration.Pick([-1, 1]), Dice.Decoration.Between(-1, 1));
        attachObj.MoveLocalTo(exit, MathUtil.GetDistTime(attachObj.Position, exit, EscapeSpeed))
            .Eased(Ease.InOutQuad)
            .Then(() => attachObj.Destroy());
    }
}
