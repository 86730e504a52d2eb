namespace Progression;

/// <summary>Shorthands for the steps that the main screen puts into the pop-up queue.</summary>
internal static class PopUps
{
    private const float CheckDelay = 0.1f;

    /// <summary>The work must come to <see cref="EndStep"/>.</summary>
    public static void Action(TimerPriority priority, Action work, float delay = 0) =>
        Schedules.AddPriorityTimer(new ActionTimer(priority, work, delay), CheckDelay);

    public static void Panel<T>(TimerPriority priority, object? arg) where T : BasePanel =>
        Schedules.AddPriorityTimer(new PriorityPanelTimer(typeof(T), priority, () => UIManager.OpenPanel<T>(arg), 0), CheckDelay);

    public static void EndStep(TimerPriority priority) => Schedules.EndPriorityTimer(priority);
}
