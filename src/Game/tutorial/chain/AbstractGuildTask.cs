namespace Core;

/// <summary>A lesson on the guide template. While it is active it listens for its moment, and then shows its guide.</summary>
public abstract class AbstractGuildTask : Component, IGuideTask
{
    /// <summary>Seconds for which input stays blocked after a wait, so that no tap slips in before what follows it.</summary>
    protected const float MaskOverlap = 0.1f;

    public int TaskId;
    public int levelId;

    /// <summary>Whether <see cref="GuidesSetting.ResetTaskId"/> numbers this task.</summary>
    public bool GenerIdable = true;

    /// <summary>A clip to load when the task starts, for a later video guide.</summary>
    public string PreLoadGuidVideo = "";

    public bool Finish { get; private set; }

    public bool Active { get; private set; }

    protected static UserModule Player => Modules.Instance.UserModule;

    /// <summary>Whether the level being played or readied is this task's.</summary>
    protected bool IsInLevel => Context.CurLevel == levelId;

    protected bool IsPlayingLevel => IsInLevel && Context.Start && UIManager.IsOpen<LevelPanel>();

    /// <summary>This task's latest step in the pop-up queue.</summary>
    protected IPriorityTimer? Step { get; private set; }

    public static void Delay(float delayTime, Action callback)
    {
        UIManager.OpenGlobalMask(delayTime + MaskOverlap);
        Schedules.AddTimer(delayTime, callback);
    }

    public int GetLevel() => levelId;

    public int GetTaskId() => TaskId;

    /// <summary>Whether the player is at this task's level.</summary>
    public bool IsOpen() => Player.GetUser().Level == levelId;

    public abstract void ChangeListeners(bool add);

    public void GuildActive()
    {
        if (Active)
            return;

        (Finish, Active) = (false, true);
        LogUtil.LogDebug($"---------guide active={Object.Name}");
        ChangeListeners(true);
        OnActived();
        PreLoadVideo();
        Events.Dispatch(EventType.GuideActiveChange);
    }

    public void FinishTask()
    {
        if (Finish)
            return;

        FinishTaskOnly();
        EndStep();
    }

    /// <summary>Finishes, but leaves the task's step in the queue.</summary>
    public void FinishTaskOnly()
    {
        if (Finish)
            return;

        Stop("finish");
        Modules.Instance.GuideModule.OnTaskFinish(this);
        OnFinish();
        Events.Dispatch(EventType.GuideActiveChange);
    }

    public virtual void Cancel()
    {
        Stop("cancel");
        EndStep();
    }

    public void PreLoadVideo()
    {
        if (PreLoadGuidVideo != "")
            UIManager.LoadPanel<VideoGuidePanel>(panel => panel.PreloadVideo(PreLoadGuidVideo));
    }

    protected static void Give(int currency, int count)
    {
        if (currency > 0 && CurrencyType.GetCurrncyType(currency) is { } kind)
            Player.AddCurrency(kind, count, Reason.Guide);
    }

    protected override void OnEnabled() => Modules.Instance.GuideModule.AddTask(this, true);

    protected virtual void OnActived()
    {
    }

    /// <summary>Cleans up. By now the next task of the same level has started.</summary>
    protected virtual void OnFinish()
    {
    }

    protected void Enqueue(IPriorityTimer step) => Schedules.AddPriorityTimer(Step = step);

    protected void EndStep()
    {
        (IPriorityTimer? ended, Step) = (Step, null);
        Schedules.EndPriorityTimer(ended);
    }

    private void Stop(string how)
    {
        (Finish, Active) = (true, false);
        ChangeListeners(false);
        LogUtil.LogDebug($"---------guide {how}={Object.Name}");
    }
}
