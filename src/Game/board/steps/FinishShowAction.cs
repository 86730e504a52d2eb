namespace Actions;

/// <summary>The level is over: the launcher is asked to fire the shots that are left.</summary>
public sealed class FinishShowAction : IAction
{
    public ActionType GetActionType() => ActionType.FinishShow;

    public void Enter()
    {
        Context.FinalRemainBallCount = Context.GetRemainBallCount();
        if (Context.FinalRemainBallCount < 1)
        {
            Context.IsLevelFinish = true;
            Events.Dispatch(EventType.LevelFinish);
        }

        Events.Dispatch(EventType.ShowBall);
    }

    public ActionType CheckCondition() => ActionType.FinishShow;
}
