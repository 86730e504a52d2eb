namespace Board;

/// <summary>
/// Ties timers, routines, tweens, listeners and objects to the running level: they end when a level is left, entered or
/// restarted, before anyone else hears of that event.
/// </summary>
public static class LevelScope
{
    private static readonly List<Action> Endings = [];

    private static int generation;

    /// <summary>Like <see cref="Schedules.AddTimer"/>; it may be looped and cancelled in the same way.</summary>
    public static Timer AddTimer(float delay, Action callback)
    {
        int born = generation;
        Timer? timer = null;
        return timer = Schedules.AddTimer(delay, () =>
        {
            if (born == generation)
                callback();
            else
                Schedules.CancelTimer(ref timer);
        });
    }

    public static Routine StartRoutine(IEnumerable<Wait> steps)
    {
        Routine routine = MapCreator.Instance.StartRoutine(steps);
        OnEnd(routine.Stop);
        return routine;
    }

    /// <summary>Only needed for a tween whose target outlives the level.</summary>
    public static T InLevel<T>(this T tween) where T : Tween
    {
        OnEnd(tween.Stop);
        return tween;
    }

    /// <summary>The listener may also be removed earlier, in the usual way.</summary>
    public static void AddListener(EventType type, Action<object?> listener)
    {
        Events.AddListener(type, listener);
        OnEnd(() => Events.RemoveListener(type, listener));
    }

    /// <summary>Destroys, with the level, an object that does not hang in a cell.</summary>
    public static void Own(SceneObject obj) => OnEnd(() => obj.OrNone()?.Destroy());

    /// <summary>A callback, such as an effect's, that does nothing once this level is over.</summary>
    public static Action Guard(Action callback)
    {
        int born = generation;
        return () => RunIfCurrent(born, callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static Action<T> Guard<T>(Action<T> callback)
    {
        int born = generation;
        return value => RunIfCurrent(born, () => callback(value));
    }

    public static void OnEnd(Action cleanUp) => Endings.Add(cleanUp);

    internal static void End()
    {
        generation++;
        Action[] due = [.. Endings];
        Endings.Clear();
        foreach (Action ending in due)
            Log.Guard(ending);
    }

    private static void RunIfCurrent(int born, Action callback)
    {
        if (born == generation)
            callback();
    }
}
