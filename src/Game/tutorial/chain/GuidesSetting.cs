namespace Tutorial;

/// <summary>The root of the guide template.</summary>
public sealed class GuidesSetting : Component
{
    /// <summary>Numbers the chain from 1, in the order in which its tasks stand.</summary>
    public void ResetTaskId()
    {
        int id = 0;
        foreach (AbstractGuildTask task in Object.FindAllInChildren<AbstractGuildTask>(includeHidden: true))
        {
            if (task.GenerIdable)
                task.TaskId = ++id;
        }
    }
}
