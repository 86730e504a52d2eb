namespace Actions;

/// <summary>One step of a shot.</summary>
public interface IAction
{
    void Enter();

    void Exit()
    {
    }

    /// <summary>On every tick on which the step stays.</summary>
    void Update()
    {
    }

    /// <summary>The step to be in next.</summary>
    ActionType CheckCondition();

    ActionType GetActionType();
}
