namespace Tutorial;

/// <summary>A task that explains something with a picture.</summary>
public abstract class AbstractImageGuideTask : AbstractGuildTask
{
    public string imageName = "";
    public int lanId;

    /// <summary>Queues the picture, in a step that ends when the picture closes.</summary>
    public void OpenImageGuildPanelPriority(TimerPriority priority, float delay) =>
        Enqueue(new PriorityPanelTimer(typeof(ImageGuidePanel), priority, () => Show(delay), delay));

    private void Show(float delay)
    {
        if (delay > 0)
            UIManager.OpenGlobalMask(delay + MaskOverlap);
        UIManager.OpenPanel<ImageGuidePanel>(new ImageGuideData(imageName, lanId));
    }
}
