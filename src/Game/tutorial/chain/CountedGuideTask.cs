/*
 * Starts a hint when the user's data is ready or replaced, as long as the count saved under its
 * TaskId is above zero; subclasses lower that count with SpendCount and end the hint with
 * FinishSoon.
 */
namespace Tutorial;

/// <summary>A hint outside the chain. It starts itself, and is shown a set number of times in all.</summary>
public abstract class CountedGuideTask : ForceGuideTask
{
    private const float FinishDelay = 0.5f;

    public int guideCount = 1;

    protected bool HasCountLeft => guideData.HasRemainGuideCount(TaskId);

    private static GuideData guideData => Player.GetUser().GuideData;

    protected override void OnCreated()
    {
        Events.AddListener(EventType.UserReady, SetUp);
        Events.AddListener(EventType.UserReplaced, SetUp);
        // The user may have been loaded before this object was created.
        if (Player.HasUser)
            SetUp(null);
    }

    protected bool SpendCount() => guideData.ReduceGuideCount(TaskId, 1);

    protected void FinishSoon() => Delay(FinishDelay, FinishTask);

    private void SetUp(object? payload)
    {
        // A count used up stays in the save as 0, which still has a key, so it isn't refilled.
        if (!guideData.HasRemainKey(TaskId))
            guideData.AddGuideCount(TaskId, guideCount);
        if (HasCountLeft)
            GuildActive();
        else if (Active)
            Cancel();
    }
}
