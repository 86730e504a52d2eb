namespace Actions;

/// <summary>Drops the groups that the shot has cut loose, and waits until they have reached the recycle line.</summary>
public sealed class FallAction : IAction
{
    private bool finish;

    public ActionType GetActionType() => ActionType.Fall;

    public void Enter()
    {
        try
        {
            GameUtil.DropLooseGroups(Context.WaitCheckFalls, Context.FallBalls);
        }
        catch (Exception fault)
        {
            LogUtil.LogError($"Loose balls could not be dropped: {fault}");
            return;
        }
        finally
        {
            Context.WaitCheckFalls.Clear();
        }

        Events.Dispatch(EventType.EnterFallStep);
    }

    public void Exit() => finish = false;

    public void Update()
    {
        if (Context.FallJobCount > 0)
            return;

        Events.Dispatch(EventType.ExitFallStep);
        finish = true;
    }

    public ActionType CheckCondition() => finish ? ActionType.Finish : ActionType.Fall;
}
