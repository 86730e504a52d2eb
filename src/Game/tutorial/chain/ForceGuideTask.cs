namespace Tutorial;

/// <summary>A task that shades the screen but for a hole over one named object.</summary>
public abstract class ForceGuideTask : AbstractGuildTask
{
    public int lanId;

    /// <summary>The target's name in <see cref="WorldObjects"/>; empty for none.</summary>
    public string targetName = "";

    public Locate locate = Locate.Middle;

    /// <summary>The shape of the hole, if it is not to be round.</summary>
    public Sprite? MaskSprite;

    public bool HasMask = true;
    public bool ClickClose;

    private IPriorityTimer? shownStep;

    /// <summary>Whether the present step has opened its guide, so that a guide on screen is this task's own.</summary>
    protected bool HasShown => Step is not null && shownStep == Step;

    public void OpenForceGuildPanel() => OpenForceGuildPanelPriority(TimerPriority.Guide, 0);

    public void OpenForceGuildPanelPriority(TimerPriority priority, float delay)
    {
        IPriorityTimer? step = null;
        Enqueue(step = new ActionTimer(priority, () => Show(step, delay), delay));
    }

    public virtual void InitOtherForceGuideData(ForceGuidData data)
    {
    }

    /// <summary>A listener for <see cref="EventType.ClosePanel"/>.</summary>
    protected void FinishWithGuide(object? panel)
    {
        if (panel is ForceGuidePanel && HasShown)
            FinishTask();
    }

    private void Show(IPriorityTimer? step, float delay)
    {
        // A step may be ended or replaced during its delay, and runs a second time when another has got ahead of it.
        if (step != Step || HasShown)
            return;

        shownStep = step;
        if (delay > 0)
            UIManager.OpenGlobalMask(delay + MaskOverlap);

        SceneObject? target = WorldObjects.INST.GetObj(targetName);
        if (target is null && targetName != "")
        {
            LogUtil.LogError($"can't find guild target={targetName} guildId={Object.Name}");
            EndStep();
            return;
        }

        var data = new ForceGuidData
        {
            TaskName = Object.Name,
            Target = target,
            LanId = lanId,
            Locate = locate,
            MaskSpite = MaskSprite,
            HasMask = HasMask,
            ClickClose = ClickClose,
        };
        InitOtherForceGuideData(data);
        LogUtil.Log($"-----open forceguidePanel={Object.Name}");
        UIManager.OpenPanel<ForceGuidePanel>(data);
        if (Finish)
            Events.AddListener(EventType.ClosePanel, EndStepWithGuide);
    }

    // A task that has finished ahead of its guide is no longer there to end the step.
    private void EndStepWithGuide(object? panel)
    {
        if (panel is not ForceGuidePanel)
            return;

        Events.RemoveListener(EventType.ClosePanel, EndStepWithGuide);
        EndStep();
    }
}
