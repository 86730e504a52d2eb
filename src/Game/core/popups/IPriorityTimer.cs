namespace Core;

/// <summary>One step of the pop-up queue.</summary>
public interface IPriorityTimer
{
    /// <summary>Lower runs first.</summary>
    int GetPriority();

    bool IsFinish();

    /// <summary>Starts or stops whatever listening the step needs while it is queued.</summary>
    void ChangeListener(bool add);

    void Run();
}
