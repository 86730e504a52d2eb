/*
 * Runs one step at a time on a repeating timer. StartSteps enters Hit at once, and each tick then
 * asks the current step where to go, either updating it or exchanging it through ChangeAction. The
 * finish step keeps ticking between shots until StartSteps is called again.
 */
namespace Actions;

/// <summary>Takes a shot that has landed through its steps: hit, fall, finish and, at a level's end, the closing show.</summary>
public static class StepActions
{
    private const float TickSeconds = 0.1f;
    private const int Endless = -1;

    private static readonly Dictionary<ActionType, IAction> actions =
        new IAction[] { new SimpleHitAction(), new FallAction(), new FinishAction(), new FinishShowAction() }
            .ToDictionary(action => action.GetActionType());

    private static Timer? timer;
    private static IAction? curAction;

    public static void AddAction(IAction? action)
    {
        if (action is not null)
            actions[action.GetActionType()] = action;
    }

    public static void StartSteps()
    {
        // Without this, a second shot would leave two timers ticking the same step.
        Schedules.CancelTimer(ref timer);
        ChangeAction(ActionType.Hit);
        timer = Schedules.AddTimer(0, Tick).SetLoop(Endless, TickSeconds);
    }

    public static void ChangeAction(ActionType type)
    {
        curAction?.Exit();
        // None has no entry, so the current step becomes null and ticks do nothing.
        curAction = actions.GetValueOrDefault(type);
        curAction?.Enter();
    }

    internal static void Stop()
    {
        Schedules.CancelTimer(ref timer);
        ChangeAction(ActionType.None);
    }

    private static void Tick()
    {
        if (curAction is not { } step)
            return;

        // The condition comes before the update, so what Update changes is acted on 0.1 seconds
        // later.
        ActionType next = step.CheckCondition();
        if (next == step.GetActionType())
            step.Update();
        else
            ChangeAction(next);
    }
}
