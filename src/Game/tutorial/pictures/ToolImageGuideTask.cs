/*
 * Makes a tool free for one level and explains it at its first state change during play.
 * OnLevelStart sets Context.FreeType, and UpdatePointer then decides afresh, whenever the tool
 * changes or a panel opens or closes, whether a pointer belongs over the tool's button. EndTreat
 * clears the free tool and hands the pointer effect back.
 */
namespace Guide;

/// <summary>Explains the free tool when it is first loaded, and points at its button for the rest of the level.</summary>
public sealed class ToolImageGuideTask : AbstractImageGuideTask
{
    /// <summary>The name of the tool's button in <see cref="WorldObjects"/>.</summary>
    public string targetName = "";

    /// <summary>The tool's <see cref="CurrencyType.TypeValue"/>. It is free again when the level is started anew.</summary>
    public int currencyValue;

    private SceneObject? effectObj;
    /// <summary>
    /// True from the request until the effect has loaded, so that events in between do not create a
    /// second pointer.
    /// </summary>
    private bool isEffectLoading;
    private bool triggered;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.StartEffectFinish, OnLevelStart, add);
        Events.ChangeListener(EventType.ToolBallStateChange, OnToolChange, add);
        Events.ChangeListener(EventType.OpenPanel, UpdatePointer, add);
        Events.ChangeListener(EventType.ClosePanel, UpdatePointer, add);
        Events.ChangeListener(EventType.LevelFinish, OnLevelFinish, add);
        // Goes to EndTreat and not to OnFinish, so triggered stays set: a restarted level gets the
        // free tool again without the explanation.
        Events.ChangeListener(EventType.CancelLevel, EndTreat, add);
    }

    public override void Cancel()
    {
        base.Cancel();
        OnFinish();
    }

    protected override void OnFinish()
    {
        triggered = false;
        EndTreat(null);
    }

    private void OnLevelStart(object? payload)
    {
        if (!IsInLevel)
            return;

        Context.FreeType = CurrencyType.GetCurrncyType(currencyValue) ?? CurrencyType.None;
        UpdatePointer(null);
    }

    private void OnToolChange(object? payload)
    {
        if (IsPlayingLevel && !triggered)
        {
            triggered = true;
            OpenImageGuildPanelPriority(TimerPriority.Guide, 0);
        }

        UpdatePointer(null);
    }

    private void OnLevelFinish(object? payload)
    {
        if (IsInLevel)
            FinishTask();
    }

    private void EndTreat(object? payload)
    {
        Context.FreeType = CurrencyType.None;
        // UpdatePointer may have hidden the effect, so it is made active before it goes back to
        // the manager.
        effectObj?.Active = true;
        EffectManager.Instance.ReturnEffect(effectObj);
        effectObj = null;
    }

    private void UpdatePointer(object? payload)
    {
        // With two panels open the pointer is hidden, and it returns once the count is down to 1.
        bool isWanted = Context.FreeType != CurrencyType.None && UIManager.OpenCount <= 1;
        SceneObject? target = isWanted ? WorldObjects.INST.GetObj(targetName) : null;
        effectObj?.Active = target is not null;
        if (target is null || effectObj is not null || isEffectLoading)
            return;

        isEffectLoading = true;
        EffectManager.Instance.CreateEffect(PromptPanel.PointerEffect, target.Position).OnLoadComplete(effect =>
        {
            (effectObj, isEffectLoading) = (effect, false);
            // The treat may have ended or a panel opened during loading, and this second pass then
            // hides the new effect.
            UpdatePointer(null);
        }).Play();
    }
}
