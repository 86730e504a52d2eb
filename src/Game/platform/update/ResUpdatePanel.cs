/*
 * Shows the progress of a content download by reading the counts of ResUpdateManager each frame,
 * until ResUpdateFinish switches the label to its closing text.
 */
namespace Platform;

/// <summary>Counts the bytes of a content download. It is shown before the text table is read.</summary>
public sealed class ResUpdatePanel : BasePanel
{
    public required Label percentLabel;
    public required Slider bar;

    /// <summary>
    /// Keeps OnFrame from overwriting the closing text with numbers again.
    /// </summary>
    private bool updateFinish;

    public override void Init() => AddListener(EventType.ResUpdateFinish, OnFinish);

    public override void OnOpen(object? arg)
    {
    }

    public override void OnCLose()
    {
    }

    protected override void OnFrame()
    {
        ResUpdateManager update = ResUpdateManager.Instance;
        // The floor of 1 avoids dividing by zero: 300 of 1200 bytes gives 0.25, and 0 of 0 gives
        // 0.
        bar.Value = (float)update.curLoadSize / Math.Max(update.totalSize, 1);
        if (!updateFinish)
            percentLabel.Text = $"{update.curLoadSize}/{update.totalSize}";
    }

    private void OnFinish(object? arg)
    {
        updateFinish = true;
        percentLabel.Text = "update success!";
    }
}
