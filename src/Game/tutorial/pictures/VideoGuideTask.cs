/*
 * Preloads a clip when the task becomes active and queues its showing as a girl action once her
 * move has finished in the level. The task ends when the video panel closes, and OnFinish then
 * sets the flag that marks the girl's action as finished.
 */
namespace Tutorial;

/// <summary>Shows a looping clip before its level starts.</summary>
public sealed class VideoGuideTask : AbstractGuildTask
{
    private const float ShowDelay = 0.5f;

    public string videoName = "";
    public int lanId;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.GirlMoveFinish, OnGirlArrived, add);
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
    }

    protected override void OnActived() => UIManager.LoadPanel<VideoGuidePanel>(panel => panel.PreloadVideo(videoName));

    protected override void OnFinish() => Context.GirlStackActionFinish = true;

    private void OnGirlArrived(object? payload)
    {
        if (IsInLevel)
            Context.AddGirlAction(() => Delay(ShowDelay, ShowVideo));
    }

    private void ShowVideo() => UIManager.OpenPanel<VideoGuidePanel>(new PairValue<string, int>(videoName, lanId));

    private void OnPanelClose(object? panel)
    {
        // ClosePanel carries the closed panel, so closing one of another type leaves the task
        // running.
        if (panel is VideoGuidePanel)
            FinishTask();
    }
}
