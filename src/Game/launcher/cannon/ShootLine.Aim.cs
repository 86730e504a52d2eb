/*
 * Carries a shot from press to landing. ReadPointer takes up the ball of slot 0, follows the
 * pointer and, when it goes up, calls Release, which empties the slot and lets Shoot start the
 * flight; AdvanceShot passes on the ball once it has arrived. Until Release the ball stays in its
 * slot, so CloseAim can drop an aim without putting anything back. The stages are told apart by
 * moveBall, isPress, moving and IsShotRunning. Guides are cached by line type until DisposeLines.
 */
namespace Launcher;

// From the pointer's press to the shot's landing.
public sealed partial class ShootLine
{
    private const float RecoilDistance = 0.16f;
    private const float RecoilSeconds = 0.32f;

    private static readonly string[] ShotSounds = ["shoot1", "shoot2"];
    private static readonly Vector2 RecoilSquash = new(1.12f, 0.88f);

    /// <summary>World units of the aim guide for the next shot.</summary>
    public float length = 5;

    private readonly Dictionary<EffectLineType, IEffectLine> cacheLines = [];
    private IEffectLine? effectLine;
    private Ball? moveBall;
    private bool isPress;
    private bool moving;
    private bool shootPause;
    private float originLenth;
    private int lengthShootCount = int.MaxValue;

    /// <summary>The guide's length, unscaled, once the counted shots have run out.</summary>
    public float PreLength { get; set; }

    public bool IsAiming => isPress;

    /// <summary>The cell that the present or last aim leads to.</summary>
    public SceneObject? EndCell => effectLine?.GetEndCell();

    /// <summary>
    /// The count includes the shot that uses it up: with 3, the third shot brings it to 0, and
    /// ReduceShootLineCount returns to PreLength, which gets its scaling here.
    /// </summary>
    public void SetLineLength(float newLength, int lengthShootCount) =>
        (length, this.lengthShootCount) = (Global.ScalePercent * newLength, lengthShootCount);

    /// <summary>Holds the input and the flight. Ending a pause fires the ball that was released into it.</summary>
    public void SetPause(bool pause)
    {
        // Shoot checks for itself that a ball was released, so ending a pause in the middle of
        // aiming fires nothing.
        if (shootPause && !pause && !moving)
            Shoot();
        shootPause = pause;
    }

    /// <summary>Ends aiming without a shot.</summary>
    public void CancelShoot()
    {
        // A released ball has already left its slot, so its shot can no longer be called off.
        if (IsShotRunning)
            return;
        CanShoot = true;
        CloseAim();
    }

    /// <summary>
    /// Up is 90 degrees, so an aim at 30 gives 60, which a radios of 80 allows, while an aim at 5
    /// gives 85 and is refused.
    /// </summary>
    private static float DegreesFromUp(Vector2 aim) => Math.Abs(Geometry.Turn(90, aim.Angle()));

    private static bool IsPointerInside(SceneObject widget) => widget.Contains(Camera.Main.ScreenToWorld(Pointer.Position));

    private bool IsPointerAllowed() =>
        allowRectTrans.IsAlive() ? IsPointerInside(allowRectTrans) : !PlatformUtil.IsPointOverSceneObject();

    private Vector2 AimVector() => Object.ToLocal(LevelCamera.ScreenToWorld(Pointer.Position)) - Object.LocalPosition;

    private bool IsInAngle(Vector2 aim) => DegreesFromUp(aim) <= Math.Abs(radios);

    private void ReadPointer()
    {
        if (isPress && allowRectTrans.IsAlive() && !IsPointerInside(allowRectTrans))
            CancelShoot();
        // Letting go over a forbidden place fires nothing. If isPress is still set then,
        // CloseAimOfEndedPress clears it.
        if ((Pointer.IsDown || Pointer.WentUp) && !IsPointerAllowed())
            return;
        // During a flight moveBall is still set, so a press takes up no second ball. After a
        // cancelled aim it is null, so a pointer that is still held takes the ball up again once
        // it is back within the angle.
        if (Pointer.IsDown && moveBall is null)
            TakeUpBall();
        // Following comes before the release, so the shot uses the pointer's last place. It may
        // cancel the aim, hence the second look at isPress.
        if (isPress)
            FollowPointer();
        if (isPress && Pointer.WentUp)
            Release();
    }

    /// <summary>
    /// However the press ended, over a widget, outside the reach of the aim, with the window's focus or while aiming was
    /// shut, the aim ends with it. Whoever shut aiming decides when it opens again.
    /// </summary>
    private void CloseAimOfEndedPress()
    {
        if (isPress && !Pointer.IsDown)
            CloseAim();
    }

    private void CloseAim()
    {
        (isPress, moveBall) = (false, null);
        Events.Dispatch(EventType.RayCastState, false);
        Reset();
    }

    private void TakeUpBall()
    {
        if (Context.GetBall(0) is not { } ball || !IsInAngle(AimVector()) || LineFor(ball) is not { } line)
            return;
        (moveBall, effectLine, isPress) = (ball, line, true);
        line.ShowLine(ball);
        Events.Dispatch(EventType.RayCastState, true);
    }

    private IEffectLine? LineFor(Ball ball)
    {
        // The first case is a range and so rests on the order of the enum. A type without a case
        // gives null, which is not cached and keeps TakeUpBall from starting an aim.
        IEffectLine? line = cacheLines.GetValueOrDefault(ball.lineType) ?? ball.lineType switch
        {
            >= EffectLineType.eff_line_b and <= EffectLineType.eff_line_w => new SimpleEffectLine(ball, Object),
            EffectLineType.eff_line_boom => new BoomEffectLine(Object),
            EffectLineType.eff_line_row => new RowEffectLine(Object),
            EffectLineType.eff_line_lazer => new LazerEffectLine(Object),
            EffectLineType.eff_line_superboom => new ToolSuperBoomEffectLine(Object),
            _ => (IEffectLine?)null,
        };
        return line is null ? null : cacheLines[ball.lineType] = line;
    }

    private void FollowPointer()
    {
        Vector2 aim = AimVector();
        if (!IsInAngle(aim))
        {
            CancelShoot();
            return;
        }

        effectLine?.SetDir(Object.Position, lineStartTrans.LocalPosition, aim, length);
        // A straightening turn still under way would pull the barrel away from the pointer.
        barrelTurn?.Stop();
        shootRender.Up = aim;
        OnShootLineMove?.Invoke(DegreesFromUp(aim), aim.X);
    }

    private void Release()
    {
        if (effectLine?.EnableShoot() != true)
        {
            CancelShoot();
            return;
        }

        // From here on only moveBall holds the ball. IsShotRunning must be set before Shoot, which
        // does nothing without it, and it keeps CancelShoot from dropping a ball that waits for
        // the end of a pause.
        Context.SetSlot(0, null);
        (IsShotRunning, isPress) = (true, false);
        Events.Dispatch(EventType.BeginShootBall);

        // A ball that is still gliding into the barrel would be pulled off its course.
        moveBall?.Object.StopTweens();
        moveBall?.Object.Position = ballTrans[0].Position;
        if (!shootPause)
            Shoot();
    }

    private void Shoot()
    {
        if (moveBall is null || !IsShotRunning)
            return;
        (moving, CanShoot) = (true, false);
        // Reset comes last, since it hides the guide and starts to straighten the barrel, whose
        // direction Bang reads for the recoil.
        effectLine?.Shoot(moveBall);
        ReduceShootLineCount();
        Bang();
        Reset();
    }

    private void AdvanceShot()
    {
        // UpdateMove returns true while the shot is under way. Context receives the ball before
        // listeners hear of it.
        if (moveBall is not { } ball || effectLine?.UpdateMove(ball, moveSpeed) == true)
            return;
        Context.OnShootBall(ball);
        Events.Dispatch(EventType.ShootBall, ball);
        StepActions.StartSteps();
        (moveBall, moving) = (null, false);
    }

    private void ReduceShootLineCount()
    {
        if (--lengthShootCount <= 0)
            SetLineLength(PreLength, int.MaxValue);
    }

    private void Bang()
    {
        AudioManager.Instance.PlayAudioRm(ShotSounds);
        (shootRender.PictureOffset, shootRender.PictureScale) = (-shootRender.Up * RecoilDistance, RecoilSquash);
        shootRender.MovePictureTo(default, RecoilSeconds).Eased(Ease.OutBack);
        shootRender.ScalePictureTo(Vector2.One, RecoilSeconds).Eased(Ease.OutBack);
    }

    private void Reset()
    {
        effectLine?.HideLine();
        StraightenBarrel();
    }

    private void DisposeLines()
    {
        foreach (IEffectLine line in cacheLines.Values)
            line.Dispose();
        cacheLines.Clear();
        // Otherwise EndCell would go on asking a disposed line.
        effectLine = null;
    }
}
