namespace Actions;

/// <summary>Tidies up after a shot and announces its end. The machine rests here between shots.</summary>
public sealed class FinishAction : IAction
{
    private bool hasWarned;
    private bool stepEnd;
    private bool congratulation;

    private static bool IsHeld => Context.FinishJobCount > 0;

    public ActionType GetActionType() => ActionType.Finish;

    public void Enter()
    {
        if (Context.IsSuccess)
            GameUtil.FallAllBalls();
        else
            MapCreator.Instance.CheckHeight();
        EndSteps();
    }

    public void Exit() => (hasWarned, stepEnd, congratulation) = (false, false, false);

    public void Update()
    {
        if (!hasWarned && !IsHeld)
        {
            hasWarned = true;
            EndSteps();
            Events.Dispatch(EventType.StepFinishBefore);
        }

        // A listener that held the step and then let go without asking for a re-check still gets the shot ended.
        if (!stepEnd && !IsHeld)
        {
            stepEnd = true;
            Events.Dispatch(EventType.StepFinish);
            Events.Dispatch(EventType.StepFinishCaculate);
            if (Context.IsSuccess)
                Events.Dispatch(EventType.LevelFinish);
        }

        congratulation |= !IsHeld && Context.IsLevelFinish;
    }

    public ActionType CheckCondition()
    {
        if (Context.NextCheckBalls.Count > 0)
            return ActionType.Hit;
        return congratulation && !IsHeld && Context.IsLevelFinish ? ActionType.FinishShow : ActionType.Finish;
    }

    private static void EndSteps()
    {
        foreach (Ball ball in Context.WaitForDestoryBalls)
            ball.OrNone()?.Object.Destroy();
        Context.WaitForDestoryBalls.Clear();
    }
}
