namespace Actions;

/// <summary>The steps in which a shot is resolved. <see cref="None"/> and <see cref="ContinueTrigger"/> have no work.</summary>
public enum ActionType
{
    None,
    Hit,
    Fall,
    ContinueTrigger,
    Finish,
    FinishShow,
}
