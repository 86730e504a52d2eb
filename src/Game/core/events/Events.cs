/*
 * Forwards static calls to one shared EventBus, so senders and listeners need no reference to each
 * other.
 */
namespace Core;

/// <summary>The one channel between the parts of the game.</summary>
public static class Events
{
    public static EventBus Inst { get; } = new();

    public static void AddListener(EventType type, Action<object?> listener) => Inst.AddListener(type, listener);

    public static void RemoveListener(EventType type, Action<object?> listener) => Inst.RemoveListener(type, listener);

    public static void ChangeListener(EventType type, Action<object?> listener, bool add) =>
        Inst.ChangeListener(type, listener, add);

    /// <summary>
    /// Returns after the listeners have run; one that throws is logged and the rest still run.
    /// </summary>
    public static void Dispatch(EventType type, object? payload = null) => Inst.Dispatch(type, payload);
}
