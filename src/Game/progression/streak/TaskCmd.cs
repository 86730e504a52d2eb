/*
 * Holds the streak's values from the moment of a shot and gives them back to the task module on
 * undo; doing it changes nothing.
 */
namespace Progression;

/// <summary>The streak as it stood before a shot.</summary>
public sealed class TaskCmd(
    int disposStepCount, int taskBreakCount, int taskFinishCount, TaskRewardBean? rewardBean,
    TaskRewardBean? nextRewardBean, int historyIndex)
    : ICommand
{
    public void DoCmd()
    {
    }

    public void UnDoCmd() =>
        Modules.Instance.TaskModule.SetTaskState(
            disposStepCount, taskBreakCount, taskFinishCount, rewardBean, nextRewardBean, historyIndex);
}
