namespace Board;

/// <summary>The bee of a bee level. After every shot it climbs to the highest free cell; the top row wins the level.</summary>
public sealed partial class Bee : Component
{
    private const string StartPlace = "BeePos";
    private const string StartSound = "bee_start";
    private const string WalkSound = "bee_walk";
    private const string StartleClip = "jingya";
    private const string WalkClip = "move";
    private const string IdleClip = "idle";
    private const float LongestWalkSeconds = 100;

    /// <summary>World units a second.</summary>
    public float speed = 0.2f;

    public float cameraSpeed = 6;
    public required Skeleton anim;

    /// <summary>The cell it stands on or walks to.</summary>
    private Cell? curCell;

    private static MapCreator Map => MapCreator.Instance;

    /// <summary>The cell it stands on or walks to, which no ball may take.</summary>
    public Cell? CurCell => curCell;

    protected override void OnEnabled()
    {
        (Object.Position, Object.Rotation) = (WorldObjects.INST.GetObj(StartPlace)?.Position ?? default, 0);
        anim.Play(IdleClip, loop: true);
        Listen(true);
    }

    protected override void OnDisabled()
    {
        Listen(false);
        StopRoutines();
        Object.StopTweens();
        AudioManager.Instance.StopLoopAudio(WalkSound);
        curCell = null;
    }

    private static void HoldSteps()
    {
        Context.AddStartJobCount();
        Context.AddFallJobCount();
        Context.AddFinishJobCount();
    }

    private static void ReleaseSteps()
    {
        Context.ReduceStartJobCount();
        Context.ReduceFallJobCount();
        Context.ReduceFinishJobCount();
    }

    private void Listen(bool add)
    {
        Events.ChangeListener(EventType.GirlMoveFinish, FirstMove, add);
        Events.ChangeListener(EventType.ExitFallStep, OnExitFallStep, add);
    }

    private void FirstMove(object? payload)
    {
        // With nothing in the centre column it starts from the foot of the grid.
        curCell = Map.GetLowCenterCell() ?? Map.GetCell(MapCreator.rowLenth / 2, Map.LineLength);
        if (curCell is not { } first)
            return;

        Context.AddStartJobCount();
        MoveTo(first.Object.Position, speed).Then(() =>
        {
            StartRoutine(FindPath(first));
            Context.ReduceStartJobCount();
        });
    }

    private void OnExitFallStep(object? payload)
    {
        if (Context.IsLevelFinish || curCell is not { } here)
            return;

        RecordPlace(here);
        StartRoutine(FindPath(here));
    }

    /// <summary>The camera goes back too, or its recycle line would take the balls that the undo brings back.</summary>
    private void RecordPlace(Cell here)
    {
        SceneObject eye = Map.Camera.Object;
        (bool wasReserved, Vector2 view) = (here.Stay, eye.Position);
        Commands.ExecutCmd(new RestoreCmd(() =>
        {
            curCell?.Stay = false;
            (curCell, here.Stay) = (here, wasReserved);
            Object.StopTweens();
            eye.StopTweens();
            (Object.Position, eye.Position, eye.PictureOffset) = (here.Object.Position, view, Vector2.Zero);
        }));
    }

    private IEnumerable<Wait> FindPath(Cell here)
    {
        HoldSteps();
        Cell? target = Map.GetHeadEmptyCell() ?? Map.GetCell(here.x, 0);
        if (here.y > 0 && target is not null && target != here)
        {
            here.Stay = false;
            if (target.y != here.y && GameUtil.GetPath(here, target) is [_, ..] pathList)
                yield return Wait.For(Walk(pathList));
        }

        MoveComplete();

        // A way that is open from the very start still takes one shot, since only a shot's steps can end a level.
        if (curCell is { y: 0 } && Context.Start)
            yield return Wait.For(LevelFinish());
    }

    /// <param name="pathList">From the target back to the first step.</param>
    private IEnumerable<Wait> Walk(List<Cell> pathList)
    {
        pathList[0].Stay = true;
        Events.Dispatch(EventType.BeeMoveStart, pathList[0]);
        Context.BeeRunning = true;
        float stepSeconds = MathUtil.GetDistTime(Object.Position, pathList[^1].Object.Position, speed);
        AudioManager.Instance.PlayAudio(StartSound);
        anim.Play(StartleClip, loop: false);
        yield return Wait.Seconds(anim.Rig?.Clips[StartleClip].Duration ?? 0);

        AudioManager.Instance.PlayAudio(WalkSound, LongestWalkSeconds);
        anim.Play(WalkClip, loop: true);
        yield return Wait.Seconds(stepSeconds);
        foreach (Cell next in Enumerable.Reverse(pathList))
        {
            MoveTo(next.Object.Position, speed);
            curCell = next;
            if (Map.CanMove(Object))
                Map.MoveHeight(Object.Position.Y - Map.GetBeeCameraOffset(), cameraSpeed);
            yield return Wait.Seconds(stepSeconds);
        }

        AudioManager.Instance.StopLoopAudio(WalkSound);
        anim.Play(IdleClip, loop: true);
    }

    private void MoveComplete()
    {
        (Context.BeeRunning, Object.Rotation) = (false, 0);
        ReleaseSteps();
        Map.OnComplete();
        Events.Dispatch(EventType.BeeMoveFinish);
    }

    /// <summary>Announces the cell that it is leaving; the goal counts the one it stands in once it has stopped.</summary>
    private Tween MoveTo(Vector2 tarPos, float curSpeed, Ease ease = Ease.Linear)
    {
        Object.StopTweens();
        Object.Up = tarPos - Object.Position;
        Tween move = Object.MoveTo(tarPos, MathUtil.GetDistTime(Object.Position, tarPos, curSpeed)).Eased(ease);

        // Nothing is announced from the top row before the level has begun.
        if (Context.Start || curCell is not { y: 0 })
            Events.Dispatch(EventType.BeeMove, curCell);
        return move;
    }
}
