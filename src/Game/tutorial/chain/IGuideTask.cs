namespace Tutorial;

/// <summary>One lesson of the tutorial.</summary>
public interface IGuideTask
{
    /// <summary>The player's level at which the task runs; 0 or less for a counted hint, which is outside the chain.</summary>
    int GetLevel();

    int GetTaskId();

    void ChangeListeners(bool add);

    void GuildActive();

    void FinishTask();

    /// <summary>Stops the task without counting it as done.</summary>
    void Cancel();
}
