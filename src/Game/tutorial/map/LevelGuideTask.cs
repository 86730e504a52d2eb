namespace Tutorial;

/// <summary>Has the player tap their next level on the map.</summary>
public sealed class LevelGuideTask : AbstractGuildTask
{
    public int lanId;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.OnChapterLoaded, ShowGuide, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    protected override void OnActived()
    {
        LogUtil.Log($"---------guide active={TaskId}");
        ShowGuide(null);
    }

    private void ShowGuide(object? payload)
    {
        if (!Chapters.INST.Object.Active || !IsOpen() || Chapters.INST.Chapter?.GetLevelBtn(levelId) is not { } button)
            return;

        // Or the arrow would go on by itself, and open the ready panel under the guide.
        Context.NextSelectLevel = 0;
        UIManager.OpenPanel<ForceGuidePanel>(new ForceGuidData { Target = button.Object, LanId = lanId });
    }

    private void OnPanelClose(object? panel)
    {
        if (panel is ForceGuidePanel)
            FinishTask();
    }
}
