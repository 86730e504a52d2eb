/*
 * Counts the clearing shots in a row within a level, announces the current task's reward when the
 * count reaches the set number, and moves to the next task after a short delay. ShootBall stores
 * the state in a TaskCmd, StepFinish then updates it, and an undo brings the stored state back
 * through SetTaskState. The drawn pairs stay in history with historyIndex pointing to the next
 * one, so tasks replayed after an undo come out the same.
 */
namespace Progression;

/// <summary>The streak within a level: so many clearing shots in a row earn the current task's reward.</summary>
public sealed class TaskModule : IKeyedModule
{
    /// <summary>
    /// These four are compared with the id of the reward row, so they must match the table.
    /// </summary>
    public const int PlainBallsTask = 1;
    public const int BombTask = 2;
    public const int PowerBallTask = 3;
    public const int CoinsTask = 4;
    private const float ChangeDelay = 1;

    /// <summary>Every pair drawn in this level, so that an undo cannot be used to draw again.</summary>
    private readonly List<(TaskRewardBean? Current, TaskRewardBean? Next)> history = [];

    /// <summary>
    /// One past the pair in use; when it equals history.Count, the next change has to draw.
    /// </summary>
    private int historyIndex;
    private Timer? changeTimer;

    /// <summary>Clearing shots in a row.</summary>
    public int DisposStepCount { get; private set; }

    /// <summary>
    /// Counts each step that clears nothing, even when the streak was already 0.
    /// </summary>
    public int TaskBreakCount { get; private set; }

    public int TaskFinishCount { get; private set; }

    public TaskRewardBean? RewardBean { get; private set; }

    public TaskRewardBean? NextRewardBean { get; private set; }

    public ModuleKey GetModuleKey() => ModuleKey.Task;

    public void Init()
    {
        Events.AddListener(EventType.EnterLevel, _ => Restart(playAudio: false));
        Events.AddListener(EventType.ResetLevel, _ => Restart(playAudio: true));
        Events.AddListener(EventType.ShootBall, OnShootBall);
        Events.AddListener(EventType.StepFinish, OnStepFinish);
        Events.AddListener(EventType.RepealFinish, OnRepealFinish);
    }

    public void SetTaskState(
        int disposStepCount, int taskBreakCount, int taskFinishCount, TaskRewardBean? rewardBean,
        TaskRewardBean? nextRewardBean, int historyIndex)
    {
        // The change belongs to the shot that is being undone.
        Schedules.CancelTimer(ref changeTimer);
        (DisposStepCount, TaskBreakCount, TaskFinishCount) = (disposStepCount, taskBreakCount, taskFinishCount);
        (RewardBean, NextRewardBean, this.historyIndex) = (rewardBean, nextRewardBean, historyIndex);
        Events.Dispatch(EventType.TaskChange, false);
    }

    public void ResetValues()
    {
        Schedules.CancelTimer(ref changeTimer);
        (DisposStepCount, TaskBreakCount, TaskFinishCount, historyIndex) = (0, 0, 0, 0);
        (RewardBean, NextRewardBean) = (null, null);
        // The index goes to 0 together with the list, so the next change draws afresh.
        history.Clear();
    }

    /// <summary>
    /// With two pairs in history and the index at 2, a third pair is drawn and the index becomes 3.
    /// If an undo puts the index back to 1, the second pair is read again and nothing is drawn.
    /// </summary>
    public void ChangeNextTask(bool PlayAudio)
    {
        if (historyIndex >= history.Count)
        {
            // The task already shown as next becomes the current one; only the first change of a
            // level has none and draws it.
            TaskRewardBean? current = NextRewardBean ?? DrawOtherThan(null);
            // When no other row is open at this level, the same task follows itself. With no open
            // row at all both are null, and no reward is paid.
            history.Add((current, DrawOtherThan(current) ?? current));
        }

        DisposStepCount = 0;
        (RewardBean, NextRewardBean) = history[historyIndex++];
        Events.Dispatch(EventType.TaskChange, PlayAudio);
    }

    public void TaskReward(TaskRewardBean bean)
    {
        // Coins leave the balls null and travel as RewardMoney: a coin row worth 50 sends null and
        // 50, while a ball task sends its indexes and 0.
        int[]? balls = bean.id switch
        {
            PlainBallsTask => MapCreator.Instance.config.GetRmIndex(bean.rewardValue),
            BombTask => [Global.BoomBallIndex],
            PowerBallTask => [Global.PowerBallIndex],
            _ => null,
        };
        AudioManager.Instance.PlayAudio("tastcomplete");
        Events.Dispatch(
            EventType.TaskFinish, new TaskEvent(DisposStepCount, bean, null, balls, bean.id == CoinsTask ? bean.rewardValue : 0));
    }

    private static TaskRewardBean? DrawOtherThan(TaskRewardBean? other)
    {
        // A null argument rules out no row, so it draws from those open at this level.
        List<TaskRewardBean> candidates = DataManager.Instance.GetContainer<TaskRewardContainer>().dataList
            .FindAll(row => row.openLevel <= Context.CurLevel && row != other);
        return candidates.Count > 0 ? Dice.Rules.Pick(candidates) : null;
    }

    private void Restart(bool playAudio)
    {
        ResetValues();
        ChangeNextTask(playAudio);
    }

    /// <summary>
    /// Taken before the step's end changes the counts, and with the index, so that undoing a shot
    /// also takes back a task change that followed it.
    /// </summary>
    private void OnShootBall(object? payload) =>
        Commands.ExecutCmd(
            new TaskCmd(DisposStepCount, TaskBreakCount, TaskFinishCount, RewardBean, NextRewardBean, historyIndex));

    private void OnStepFinish(object? payload)
    {
        if (!Modules.Instance.UserModule.IsTaskOpen())
            return;

        // A quick shot must count for the next task, and not pay the finished one again.
        if (changeTimer is { IsActive: true })
        {
            Schedules.CancelTimer(ref changeTimer);
            // This also sets the count to 0, so the present shot becomes the first of the new
            // task.
            ChangeNextTask(false);
        }

        DisposStepCount = Context.HasDispose ? DisposStepCount + 1 : 0;
        TaskBreakCount += Context.HasDispose ? 0 : 1;
        Events.Dispatch(EventType.TaskChange, true);
        // With DisposeRewardCount 3, the third clearing shot in a row gets past this line.
        if (DisposStepCount < Global.Instance.DisposeRewardCount || RewardBean is null)
            return;

        TaskReward(RewardBean);
        // The count stays full until the timer fires, because ChangeNextTask is what resets it.
        changeTimer = Schedules.AddTimer(ChangeDelay, () => ChangeNextTask(true));
        TaskFinishCount++;
    }

    private void OnRepealFinish(object? payload)
    {
        // A shot fired during the change delay is stored with a full count. Undoing it brings that
        // count back without the timer, so the streak starts again from 0.
        if (DisposStepCount == Global.Instance.DisposeRewardCount)
            DisposStepCount = 0;
        Events.Dispatch(EventType.TaskChange, false);
    }
}

/// <summary>A finished streak task and what it pays: balls for the launcher, or coins.</summary>
public sealed record TaskEvent(
    int DisposStepCount, TaskRewardBean TaskRewardBean, TaskRewardBean? NextTaskRewardBean,
    int[]? RewardBallIndexes, int RewardMoney);
