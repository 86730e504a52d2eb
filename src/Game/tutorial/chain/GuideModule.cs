namespace Tutorial;

/// <summary>Runs the tutorial's chain of tasks, one at a time, each when the player is at its level.</summary>
public sealed class GuideModule : IKeyedModule
{
    public const string Address = "Guide1";

    /// <summary>The tasks of the chain that have not finished.</summary>
    private readonly Dictionary<int, IGuideTask> taskDict = [];

    private GuideData? guideData;

    private static UserModule Player => Modules.Instance.UserModule;

    public ModuleKey GetModuleKey() => ModuleKey.Guide;

    public void Init()
    {
        Events.AddListener(EventType.LevelCaculateFinish, _ => AddNextTask());
        Events.AddListener(EventType.UserReplaced, OnUserReplaced);
        Events.AddListener(EventType.UserReady, OnUserReady);
        if (Player.HasUser)
            guideData = Player.GetUser().GuideData;
    }

    /// <returns>Whether this is the task that the chain stands at, which is then started.</returns>
    public bool AddTask(IGuideTask task, bool add)
    {
        if (task.GetLevel() <= 0 || guideData?.GuidedId >= task.GetTaskId())
            return false;

        if (add || guideData is null)
            taskDict[task.GetTaskId()] = task;
        if (guideData?.CurGuidId != task.GetTaskId() || task.GetLevel() > Player.GetUser().Level)
            return false;

        guideData.CurTask = task;
        task.GuildActive();
        return true;
    }

    public void OnTaskFinish(IGuideTask task)
    {
        if (task.GetLevel() <= 0 || guideData is null)
            return;

        taskDict.Remove(task.GetTaskId());
        guideData.GuidedId = task.GetTaskId();
        if (guideData.CurTask == task)
            guideData.CurTask = null;
        AddNextTask();
    }

    public void AddNextTask()
    {
        if (guideData is not { CurTask: null })
            return;

        if (taskDict.Get(guideData.GuidedId + 1) is { } next && next.GetLevel() == Player.GetUser().Level)
        {
            (guideData.CurTask, guideData.CurGuidId) = (next, next.GetTaskId());
            next.GuildActive();
        }

        Events.Dispatch(EventType.GuideActiveChange);
    }

    public void RemoveCurTask()
    {
        if (guideData?.CurTask is not { } task)
            return;

        task.Cancel();
        guideData.CurTask = null;
        Events.Dispatch(EventType.GuideActiveChange);
    }

    /// <summary>Gives up a task whose level the player has left behind.</summary>
    public void FixGuide(int curLevel)
    {
        if (guideData?.CurTask is not { } task || task.GetLevel() >= curLevel)
            return;

        LogUtil.Log($"------fixGuide={task.GetTaskId()} curLevel={curLevel}");
        JumpGuide(curLevel);
    }

    /// <summary>Sets the chain to the first task of the player's new level, or else of the next level that has one.</summary>
    public void JumpGuide(int level)
    {
        if (guideData is null)
            return;

        if (guideData.CurTask is { } running)
        {
            if (running.GetLevel() == level)
            {
                LogUtil.Log($"cur active guide={running}");
                return;
            }

            running.Cancel();
            (guideData.CurTask, guideData.CurGuidId, guideData.GuidedId) = (null, 0, 0);
            taskDict.Clear();
        }

        List<IGuideTask> tasks = AllTasks();
        if (tasks.Where(task => task.GetLevel() >= Math.Max(level, 1)).MinBy(task => task.GetLevel()) is { } first)
        {
            (guideData.CurGuidId, guideData.GuidedId) = (first.GetTaskId(), first.GetTaskId() - 1);
            tasks.ForEach(task => AddTask(task, true));
        }

        Events.Dispatch(EventType.GuideActiveChange);
    }

    private static List<IGuideTask> AllTasks() => Scene.Find(Address + Scene.CopySuffix)?.FindAllInChildren<IGuideTask>() ?? [];

    private void OnUserReady(object? payload)
    {
        if (guideData is not null)
        {
            // Behind the loading screen the player may have taken the cloud copy in place of the record read at start.
            if (guideData != Player.GetUser().GuideData)
                OnUserReplaced(payload);
            return;
        }

        guideData = Player.GetUser().GuideData;
        if (taskDict.Get(guideData.CurGuidId) is { } task)
            AddTask(task, false);
    }

    private void OnUserReplaced(object? payload)
    {
        RemoveCurTask();
        taskDict.Clear();
        guideData = Player.GetUser().GuideData;
        AllTasks().ForEach(task => AddTask(task, true));
    }
}
