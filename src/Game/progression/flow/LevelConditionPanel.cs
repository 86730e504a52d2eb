/*
 * Shows the goal, closes after three seconds or on a tap, and on closing sets the flag that lets
 * the level go on.
 */
namespace Progression;

/// <summary>Tells the level's goal for a moment, while the level's start waits.</summary>
public sealed class LevelConditionPanel : BasePanel
{
    private const float ShownSeconds = 3;

    public required Label title;
    public required Label content;
    public required SceneObject[] conditionObjs;

    private Timer? closeTimer;

    public override void OnOpen(object? arg)
    {
        // One number picks the title, the text and the picture, so all three lists must keep the
        // same order.
        int goal = Context.CurLevelBean!.conditions;
        title.SetLanText(Global.Instance.ConditionTitles[goal]);
        content.SetLanText(Global.Instance.ConditonContents[goal]);
        conditionObjs.ShowOnly(goal);
        closeTimer = Schedules.AddTimer(ShownSeconds, CloseSelf);
    }

    public override void OnCLose()
    {
        Schedules.CancelTimer(ref closeTimer);
        Context.GirlStackActionFinish = true;
    }
}
